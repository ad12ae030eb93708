/*
 * Chooses the words that InsideRewardAd writes on its film panel. Current tries the game's
 * language in a table first and falls back to one of two default records, so a reader gets a full
 * set of words whatever the language. It looks the language up anew on each read: the panel reads
 * it once in InitAll for its fixed labels, and again at every countdown step for the skip word.
 */
namespace Lumo.Game.Services;

/// <summary>
/// The words of the film advert's panel in one language. <see cref="Skip"/> follows the seconds on the countdown once the film may be
/// skipped, after "s/".
/// </summary>
public sealed record AdvertTexts(string GameName, string Intro, string Mark, string SkipQuestion, string GiveUp, string Continue, string Skip)
{
    /// <summary>
    /// Reached only when Others has no entry and DontDestory.Iszh is true. ChineseTraditional has
    /// its own entry, so it is answered before that test.
    /// </summary>
    static readonly AdvertTexts Chinese = new("露莫港：环球", "创造属于你的独一无二的故事！", "广告", "观看完整版才能获得奖励", "放弃奖励", "继续观看", "跳过");

    static readonly AdvertTexts English = new("Lumo Harbor: Globe", "Create your own life story!", "AD", "Watch the full video to get the reward. ",
        "Give up", "Continue", "跳过");

    /// <summary>
    /// A language missing here gives null from the lookup, which is what lets Current fall back.
    /// The arguments are positional and all strings, so two swapped words still compile and land on
    /// the wrong label. Arabic is kept in plain order here because the panel's Stored method
    /// rearranges it for the label. With 12 seconds left on a film that may be skipped, the German
    /// entry gives "12s/Überspringen".
    /// </summary>
    static readonly Dictionary<DeviceLanguage, AdvertTexts> Others = new()
    {
        [DeviceLanguage.ChineseTraditional] = new("露莫港：環球", "創造屬於你的獨一無二的故事！", "廣告", "觀看完整版才能獲得獎勵", "放棄獎勵", "繼續觀看", "跳過"),
        [DeviceLanguage.Japanese] = new("ルモハーバー：グローブ", "きみだけの おはなしを つくろう！", "こうこく", "さいごまで みると ごほうびが もらえるよ", "ごほうびを やめる",
            "つづけて みる", "スキップ"),
        [DeviceLanguage.Korean] = new("루모 하버: 글로브", "나만의 이야기를 만들어 보세요!", "광고", "끝까지 보면 보상을 받을 수 있어요", "보상 포기", "계속 보기", "건너뛰기"),
        [DeviceLanguage.German] = new("Lumo Harbor: Globe", "Erfinde deine eigene Geschichte!", "WERBUNG", "Schau das ganze Video, dann bekommst du die Belohnung.",
            "Aufhören", "Weiterschauen", "Überspringen"),
        [DeviceLanguage.French] = new("Lumo Harbor : Globe", "Invente ta propre histoire !", "PUB", "Regarde toute la vidéo pour gagner la récompense.",
            "Abandonner", "Continuer", "Passer"),
        [DeviceLanguage.Spanish] = new("Lumo Harbor: Globe", "¡Crea tu propia historia!", "ANUNCIO", "Mira el vídeo entero para ganar el premio.",
            "Renunciar", "Seguir viendo", "Saltar"),
        [DeviceLanguage.Portuguese] = new("Lumo Harbor: Globe", "Crie a sua própria história!", "ANÚNCIO", "Assista ao vídeo inteiro para ganhar o prêmio.",
            "Desistir", "Continuar assistindo", "Pular"),
        [DeviceLanguage.Indonesian] = new("Lumo Harbor: Globe", "Ciptakan kisahmu sendiri!", "IKLAN", "Tonton videonya sampai habis untuk dapat hadiah.",
            "Lewatkan hadiah", "Lanjut menonton", "Lewati"),
        [DeviceLanguage.Turkish] = new("Lumo Harbor: Globe", "Kendi hikâyeni yarat!", "REKLAM", "Ödülü almak için videonun tamamını izle.", "Vazgeç",
            "İzlemeye devam et", "Geç"),
        [DeviceLanguage.Vietnamese] = new("Lumo Harbor: Globe", "Hãy tạo nên câu chuyện của riêng bạn!", "QUẢNG CÁO", "Xem hết video để nhận thưởng.",
            "Bỏ phần thưởng", "Xem tiếp", "Bỏ qua"),
        [DeviceLanguage.Arabic] = new("لومو هاربر: جلوب", "اصنع قصتك بنفسك!", "إعلان", "شاهد الفيديو كاملًا لتحصل على المكافأة.", "ترك المكافأة",
            "متابعة المشاهدة", "تخطي"),
    };

    /// <summary>The words for the game's language: Chinese for the Chinese scripts that have no words of their own, else English.</summary>
    public static AdvertTexts Current => Others.GetValueOrDefault(DontDestory.MyLanguage) ?? (DontDestory.Iszh ? Chinese : English);
}
