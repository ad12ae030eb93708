namespace Lumo.Game.MiniGames;

/// <summary>One step of a treatment. The steps of a disease bear its name and stand together, in the order in which they are done.</summary>
public enum StepType
{
    fracture_niezi = 0, // tweezers
    fracture_bugu = 1, // set the bone pieces
    fracture_bengdai = 2, // bandage

    allergy_tiezhi = 3, // allergen test stickers
    allergy_yaoshui = 4, // lotion
    allergy_chiyao = 5, // take a pill
    allergy_heshui = 6, // drink water

    rhinobyon_bishi = 7, // remove dried mucus
    rhinobyon_biti = 8, // suck out mucus
    rhinobyon_xijun = 9, // spray away germs
    rhinobyon_bimao = 10, // trim nose hair
    rhinobyon_penwu = 11, // nose spray

    mouth_yashua = 12, // toothbrush
    mouth_canzha = 13, // pick out food remains
    mouth_yadong = 14, // fill the cavity
    mouth_kouqi = 15, // breath freshener

    upsetStomach_chiyao = 16, // take medicine
    upsetStomach_heshui = 17, // drink water
    upsetStomach_shajun = 18, // kill the germs

    redEye_yanyaoshui = 19, // eye drops
    redEye_ceshili = 20, // eye chart test

    wound_niezi = 21, // tweezers
    wound_mabu = 22, // clean with a cloth
    wound_mianbang = 23, // cotton swab
    wound_chuangketie = 24, // plasters

    acne_baitou = 25, // remove whiteheads
    acne_douyin = 26, // ointment on the marks
    acne_mianmo = 27, // face mask
    acne_huanggua = 28, // cucumber slices
    acne_jishi = 29, // wait for the timer

    sprain_bingdai = 30, // ice pack
    sprain_penji = 31, // spray
    sprain_yaogao = 32, // ointment
    sprain_bengdai = 33, // bandage

    cold_tiwenji = 34, // thermometer
    cold_cabiti = 35, // wipe the nose
    cold_cahan = 36, // wipe the sweat
    cold_jiangwen = 37, // cool down with an ice pack
    cold_jishi = 38, // wait for the timer
    cold_chiyao = 39, // take a pill
    cold_heshui = 40, // drink water
}
