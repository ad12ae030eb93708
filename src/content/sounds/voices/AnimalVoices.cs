/*
 * Builds the sound of an animal's call from code, with no recording behind it. For picks a case by
 * SoundType and hands lengths and pitches to the private recipes, which shape a Call, Noise,
 * Whoosh, Swoop, Squeak or Tone and return it. Cases then join the results with Then, Repeat or +.
 * No state is kept, so each request builds its sound anew. Mew and Bleat each serve two cases, so
 * a change to either is heard in both.
 */
using static Lumo.Content.Sounds.Foley;
using static Lumo.Platform.Synth;

namespace Lumo.Content.Sounds;

/// <summary>The call of each of the twenty animals, and of the cat in the car park.</summary>
static class AnimalVoices
{
    /// <summary>
    /// A type without a case gives null, so callers have to allow for it. Where Swoop and Whoosh
    /// are mixed, * binds before +, so only the Whoosh is scaled by 0.7.
    /// </summary>
    public static Sound? For(SoundType type) => type switch
    {
        SoundType.mao => Mew(0.7f, 520, 760, 800, 680, 480),
        SoundType.clickCat => Mew(0.2f, 640, 860).Then(Mew(0.5f, 700, 940, 860, 640), 0.06f),
        SoundType.gou => Bark(400).Then(Bark(360), 0.09f),
        SoundType.lang => Howl(),
        SoundType.huli => Yip(950).Repeat(2, 0.15f).Then(Yip(1150), 0.07f),
        SoundType.shizi => Roar(),
        SoundType.baozi => Snarl(),
        SoundType.niu => Moo(),
        SoundType.yang => Bleat(0.85f, "meeaa", 330, rate: 9),
        SoundType.lu => DeerPeep(),
        SoundType.banma => Whinny(),
        SoundType.zhu => Oink(150).Then(Oink(185), 0.07f),
        SoundType.hema => HippoLaugh(),
        SoundType.houzi => MonkeyWhoop(),
        SoundType.xiongmao => Bleat(0.22f, "ume", 470, rate: 15).Then(Bleat(0.36f, "mem", 560, rate: 15), 0.05f),
        SoundType.kaola => KoalaGrumble(),
        SoundType.tuzi => RabbitSniff(),
        SoundType.songshu => Squeak(0.05f, 2300, 3000, 1900).Repeat(7, 0.07f, 0.95f).Then(Squeak(0.12f, 2000, 2900), 0.05f),
        SoundType.bianfu => Swoop(0.05f, 5000, 3000).Repeat(4, 0.11f) + Whoosh(0.09f, 450, 800).Repeat(6, 0.1f) * 0.7f,
        SoundType.niao => Birdsong(),
        SoundType.qie => Honk(0.13f).Repeat(2, 0.18f).Then(Honk(0.42f), 0.05f),
        _ => null,
    };

    /// <summary>
    /// Both fades are shares of the length and together take half of it: 0.105 and 0.245 for a call
    /// of 0.7, but 0.03 and 0.07 for one of 0.2. Fixed fades that suit the long call would swallow
    /// the short one.
    /// </summary>
    static Sound Mew(float seconds, params float[] pitches) =>
        Call(seconds, "mieaaou", pitches, new Throat(0.62f, 0.03f, new Vibrato(7, 0.01f))).Fade(seconds * 0.15f, seconds * 0.35f);

    /// <summary>
    /// The contour is a set of multiples of the pitch given, so Bark(400) runs through 280, 460,
    /// 400 and 220.
    /// </summary>
    static Sound Bark(float pitch) =>
        Call(0.19f, "uaau", [pitch * 0.7f, pitch * 1.15f, pitch, pitch * 0.55f], new Throat(0.95f, 0.35f, new Vibrato(70, 0.06f))).Fade(0.015f, 0.12f);

    static Sound Howl() =>
        Call(1.5f, "aouuuu", [290, 470, 540, 550, 530, 480, 380], new Throat(0.7f, 0.04f, new Vibrato(5, 0.012f))).Fade(0.15f, 0.5f).InRoom();

    static Sound Yip(float pitch) => Call(0.11f, "iau", [pitch * 0.8f, pitch * 1.2f, pitch * 0.7f], new Throat(0.65f, 0.2f)).Swell(0.2f);

    static Sound Roar() =>
        Call(1.1f, "oaaaou", [100, 175, 165, 130, 80], new Throat(1.25f, 0.5f, new Vibrato(31, 0.12f))).Flutter(26, 0.5f).Swell(0.3f);

    static Sound Snarl() =>
        Call(0.65f, "eaao", [170, 340, 290, 150], new Throat(0.85f, 0.55f, new Vibrato(44, 0.1f))).Flutter(38, 0.7f).Swell(0.25f);

    static Sound Moo() => Call(1.2f, "mmuoouu", [115, 135, 165, 165, 155, 110], new Throat(1.1f, 0.03f)).Fade(0.25f, 0.3f);

    /// <summary>
    /// One rate drives both the vibrato and the flutter, which keeps them in step. The closing fade
    /// follows the length, 0.255 for 0.85 and 0.066 for 0.22, while the opening one stays at 0.04.
    /// </summary>
    static Sound Bleat(float seconds, string vowels, float pitch, float rate) =>
        Call(seconds, vowels, [pitch * 0.9f, pitch * 1.05f, pitch, pitch * 0.92f], new Throat(0.85f, 0.12f, new Vibrato(rate, 0.06f)))
            .Flutter(rate, 0.65f).Fade(0.04f, seconds * 0.3f);

    static Sound DeerPeep() => Call(0.3f, "mieu", [680, 900, 840, 560], new Throat(0.8f, 0.1f)).Swell(0.3f).Repeat(2, 0.42f, 0.8f);

    /// <summary>
    /// The 0.6 sits inside the argument of Then, so it softens the closing snort of noise and
    /// leaves the call at full strength.
    /// </summary>
    static Sound Whinny() =>
        Call(0.9f, "iieeao", [620, 1050, 900, 700, 520, 360], new Throat(0.9f, 0.15f, new Vibrato(12, 0.11f))).Flutter(12, 0.55f).Fade(0.05f, 0.3f)
            .Then(Noise(0.28f, 600, 380).Flutter(28).Swell(0.2f) * 0.6f, 0.03f);

    static Sound Oink(float pitch) =>
        Call(0.22f, "ooim", [pitch * 0.6f, pitch, pitch * 1.6f, pitch], new Throat(0.85f, 0.45f, new Vibrato(48, 0.2f))).Flutter(45, 0.6f).Swell(0.35f);

    static Sound HippoLaugh()
    {
        var throat = new Throat(1.35f, 0.25f, new Vibrato(24, 0.05f));
        // Repeat belongs to the inner call, so one long note is followed by four short ones from
        // the same throat.
        return Call(0.35f, "uo", [110, 190], throat).Swell(0.7f)
            .Then(Call(0.18f, "oa", [125, 85], throat).Swell(0.2f).Repeat(4, 0.22f, 0.85f), 0.04f);
    }

    static Sound MonkeyWhoop()
    {
        var throat = new Throat(0.75f, 0.2f);
        var hoot = Call(0.14f, "uu", [330, 500, 440], throat).Swell();
        var shriek = Call(0.17f, "aa", [680, 1050, 800], throat).Swell(0.3f);
        return hoot.Repeat(2, 0.2f).Then(shriek.Repeat(3, 0.2f), 0.06f);
    }

    static Sound KoalaGrumble()
    {
        var throat = new Throat(1, 0.2f);
        // Repeat comes last and so takes in the whole pair. That pair adds up to 0.3 + 0.02 + 0.28
        // = 0.6, just under the 0.66 given to Repeat; check that number when either half is
        // lengthened.
        return Call(0.3f, "oe", [42, 66], throat).Swell(0.7f).Then(Call(0.28f, "ou", [120, 78], throat).Swell(0.2f), 0.02f).Repeat(2, 0.66f);
    }

    static Sound RabbitSniff() =>
        Whoosh(0.06f, 2800, 3800).Repeat(3, 0.1f).Then(Squeak(0.11f, 1250, 1700).Then(Squeak(0.17f, 1400, 1950, 1600), 0.04f), 0.06f);

    static Sound Birdsong() =>
        Swoop(0.11f, 2300, 3600, 3100).Repeat(2, 0.17f).Then(Tone(0.36f, [3300, 2600], [0.45f], new Vibrato(22, 0.12f)).Swell(0.3f), 0.07f);

    static Sound Honk(float seconds) =>
        Call(seconds, "eaa", [310, 420, 370], new Throat(0.65f, 0.15f, new Vibrato(55, 0.08f))).Flutter(55, 0.5f).Fade(0.02f, seconds * 0.4f);
}
