/*
 * Supplies the sounds of treatments and their rewards, selecting a recipe by SoundType and
 * answering null for types outside this group. Tools that are held or rubbed against the patient
 * tend to be continuous, through Loop or Steady, whereas single actions and rewards are short
 * layered or chained sounds. Voices come from Call with a Throat, noises from Foley and Synth, and
 * little melodies from Jingle with an instrument. Every call builds its Sound afresh and leaves
 * nothing behind, so what must be kept in step is inside one recipe: lengths, repeats, offsets and
 * the loop period.
 */
using static Lumo.Content.Sounds.Foley;
using static Lumo.Content.Sounds.Instruments;
using static Lumo.Platform.Synth;

namespace Lumo.Content.Sounds;

/// <summary>The treatment room and the tools of its ten cures.</summary>
static class TreatmentSounds
{
    /// <summary>
    /// Loop periods match the parts inside: shuaya rubs four times at 0.28, which makes 1.12, the
    /// same figure as its Bubbles and its Loop, and zhongbiaozoushu knocks at 0 and 0.3 in a loop
    /// of 0.6, so the beat stays even over the seam. In oversahua both jingles start at 0.1, and
    /// the Marimba's step of 0.26 is twice the Horn's 0.13. The Horn's seventh entry and the
    /// Marimba's fourth therefore both fall 0.78 later and close together on a chord; the rests
    /// written as dots hold that alignment. Steady's lambdas must size their layers from seconds.
    /// </summary>
    public static Sound? For(SoundType type) => type switch
    {
        // The room and its rewards
        SoundType.kaimenjinbingren => Jingle(Bell, 0.28f, "E6 C6") * 0.7f + Slide(0.7f, 400, 700).At(0.2f)
            + Knock(260).Repeat(3, 0.22f).At(0.9f) * 0.35f,
        SoundType.guanmenloading => Whoosh(0.55f, 1500, 500) + Slide(0.5f, 800, 450) + Thud(140).At(0.48f) * 0.7f,
        SoundType.guangquanhintclick => Pop(780) * 0.7f + Jingle(Vibraphone, 0.09f, "A5 E6") * 0.6f + Sparkle(0.3f, 1760).At(0.15f) * 0.5f,
        SoundType.righttoolshow => Whoosh(0.3f, 600, 2000) + Jingle(Marimba, 0.07f, "D5 G5 B5").At(0.12f) * 0.6f,
        SoundType.overonestep => Jingle(Bell, 0.08f, "C6 E6 G6") + Sparkle(0.4f, 2093).At(0.2f),
        SoundType.oversahua => Pop(330) + Spray(0.3f, 3000) + Jingle(Horn, 0.13f, "G4 C5 E5 G5+E5 . E5 G5+C6+E5").At(0.1f)
            + Jingle(Marimba, 0.26f, "C4 G4 . C4+C5").At(0.1f) * 0.5f + Sparkle(1.2f, 2093).At(0.8f) * 0.7f,

        // Toothache
        SoundType.shuaya => (Rub(0.28f, 3300).Flutter(90, 0.4f).Repeat(4, 0.28f) + Bubbles(1.12f, 9, 1100, 2200) * 0.1f).Loop(1.12f),
        SoundType.removecanzha => (Crunch(0.09f, 3000).Repeat(2, 0.16f) + Clink(0.08f, 2600).At(0.33f) * 0.3f).Loop(0.6f),
        SoundType.moyachi =>
            Steady(1, seconds => Tone(seconds, [560], [0.3f, 0.2f, 0.1f, 0.06f], new Vibrato(3, 0.03f)) + Noise(seconds, 3200).Flutter(40) * 0.1f),
        SoundType.kouqiqingxinji => Spray(0.35f, 5200) + Sparkle(0.3f, 2637).At(0.2f) * 0.6f,

        // A graze
        SoundType.jiashuzhi => Tick(3100).Then(Swoop(0.1f, 500, 1200), 0.02f).Then(Pop(1150), -0.02f),
        SoundType.cashangkou => Rub(0.4f, 1500) + Squeak(0.1f, 1300, 1750).At(0.34f) * 0.3f,
        SoundType.tumianbang => (Rub(0.5f, 1250).Repeat(2, 0.5f) + Squish(0.14f, 1500).Repeat(2, 0.5f).At(0.1f) * 0.25f).Loop(1),
        SoundType.chuangketie => Noise(0.22f, 1800, 3600).Flutter(75, 0.8f).Swell(0.7f).Then(Thud(260).Repeat(2, 0.13f, 0.7f) * 1.3f, 0.05f),

        // Tummy ache
        SoundType.chiyaopian => Tick(2500).Repeat(2, 0.06f).Then(Swoop(0.22f, 950, 400) * 0.6f, 0.03f).Then(Gulp(270)),
        SoundType.duzitongheshui => Gulp(230).Repeat(3, 0.27f) + Bubbles(0.9f, 12, 300, 700).At(0.1f) * 0.25f,
        SoundType.xiaomiexijun1 => Call(0.25f, "ii", [800, 1250, 1100], new Throat(0.6f)).Swell(0.3f).Then(Pop(620) * 1.6f, -0.03f),
        SoundType.xiaomiexijun2 => Squish(0.12f, 900)
            + Call(0.36f, "uau", [900, 760, 380], new Throat(0.6f, 0.05f, new Vibrato(17, 0.08f))).Swell(0.2f).At(0.05f),

        // A cold
        SoundType.cetiwen => Swoop(0.9f, 420, 560, 900) * 0.4f + Beep(1976, 0.07f).Repeat(3, 0.12f).At(1),
        SoundType.cabiti =>
            Rustle(0.12f, 2800) + Call(0.45f, "mum", [190, 250, 220], new Throat(0.7f, 0.6f, new Vibrato(36, 0.1f))).Swell(0.3f).At(0.1f) * 0.6f,
        SoundType.fubingdai => Scatter(0.2f, 5, luck => Clink(0.09f, 1700 + 1300 * luck)) * 0.6f + Spray(0.8f, 4400).At(0.15f) * 0.6f,
        SoundType.zhongbiaozoushu => (Knock(1150) + Tick(3000) * 0.5f + (Knock(860) + Tick(2300) * 0.5f).At(0.3f)).Loop(0.6f),
        SoundType.ganmaoheshui => Whoosh(0.25f, 1300, 2400).Flutter(30, 0.7f).Then(Gulp(290).Repeat(2, 0.25f))
            .Then(Call(0.3f, "mm", [300, 380, 310], new Throat(0.8f)).Swell() * 0.5f, 0.06f),

        // A broken bone or a sprain
        SoundType.guzhexguang => Tone(0.9f, [330, 660, 330], [0.4f, 0.1f, 0.1f]).Flutter(19, 0.7f).Swell()
            .Then(Latch(2600, 1800) + Ring(0.5f, 1568) * 0.3f, -0.1f),
        SoundType.jiasuigutou => Tick(2800) + Knock(940).At(0.05f) + Knock(1180).At(0.11f) * 0.5f,
        SoundType.gutoufangdui => Knock(560) + Latch(1500, 2200) + Kalimba(1047, 0).At(0.1f) * 0.5f,
        SoundType.gudingbaozha => Whoosh(0.22f, 900, 1900, 1100).Repeat(3, 0.22f) + Rustle(0.6f, 1800) * 0.4f
            + Squeak(0.1f, 500, 800).At(0.68f) * 0.3f,
        SoundType.niushangfubingdai =>
            (Scatter(1.4f, 13, luck => Clink(0.07f, 1400 + 1200 * luck)) * 0.4f + Rub(0.7f, 800).Repeat(2, 0.7f)).Loop(1.4f),
        SoundType.niushangpenyao => Steady(1.2f, seconds => Noise(seconds, [4300], focus: 1.6f).Flutter(5, 0.15f)),
        SoundType.yaogaoxishou => Squish(0.3f, 800) + Swoop(0.5f, 900, 620, 520).At(0.2f) * 0.35f + Sparkle(0.2f, 1568).At(0.6f) * 0.6f,

        // A stuffy nose
        SoundType.jiabishi => Tick(2700) + Squeak(0.26f, 260, 330, 640).At(0.04f) * 0.6f + Pop(520).At(0.28f),
        SoundType.xibiqi =>
            Steady(1.5f, seconds => Noise(seconds, [1400], focus: 4).Flutter(18, 0.6f) * 0.4f + Bubbles(seconds, 22, 400, 1000) * 0.4f),
        SoundType.bizichuchong => Tone(0.4f, [300, 360, 290, 520], [0.2f, 0.2f, 0.15f, 0.1f, 0.1f], new Vibrato(24, 0.05f)).Swell()
            .Then(Pop(840), -0.04f),
        SoundType.tibimao =>
            Steady(1, seconds => Hum(seconds, 180).Flutter(60, 0.4f) + Scatter(seconds, 11, luck => Tick(3200 + 1200 * luck)) * 0.25f),
        SoundType.penbaoyangshui => (Spray(0.42f, 5000) + Bubbles(0.3f, 6, 1800, 3000) * 0.08f).Loop(0.45f),

        // An allergy
        SoundType.fangguominwu => Knock(400) * 0.6f + Jingle(Pizzicato, 0.11f, "E5 D#5 E5").At(0.05f),
        SoundType.diyaoshui => Squeak(0.08f, 600, 480) * 0.3f + Drip(640).At(0.12f) + Spray(0.25f, 5400).At(0.2f) * 0.15f,
        SoundType.guominnayao => Scatter(0.25f, 8, luck => Tick(1900 + 1500 * luck)) + Clink(0.2f, 1400) * 0.4f + Pop(470).At(0.3f),

        // Sore eyes
        SoundType.diyanyaoshui => Drip(1100).Then(Drip(1240), 0.35f).Then(Drip(1390), 0.35f),
        SoundType.shilibiaodadui => Jingle(Bell, 0.11f, "B5 E6"),
        SoundType.shilibiaodacuo => Jingle(Clarinet, 0.15f, "E4 C4"),

        // Spots
        SoundType.doudouqudou => Squeak(0.12f, 500, 900).Then(Pop(1050) * 1.4f + Squish(0.08f, 1800) * 0.5f, -0.02f),
        SoundType.doudoumoyaogao => Squish(0.22f, 1150) + Bubble(400).At(0.2f) * 0.5f,
        SoundType.doudoumomianmo => Squish(0.35f, 650).Then(Squish(0.35f, 820), -0.08f) + Rub(0.6f, 1200) * 0.5f,
        SoundType.doudouhuangguapian => Noise(0.06f, 1500).Struck() + Thud(280) * 0.7f + Bubble(720).At(0.04f) * 0.5f,
        _ => null,
    };
}
