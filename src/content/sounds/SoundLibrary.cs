namespace Lumo.Content.Sounds;

/// <summary>Every effect, voice and tune, each brought to the level at which it is heard.</summary>
public static class SoundLibrary
{
    // In decibels below full scale. What goes on and on is kept under what happens once.
    internal const float EffectLevel = -15;
    const float LoopLevel = -20;
    const float MusicLevel = -24;

    static readonly Func<SoundType, Sound?>[] Families =
    [
        HandlingSounds.For, InterfaceSounds.For, FurnitureSounds.For, WaterSounds.For, LampSounds.For, MachineSounds.For,
        PropSounds.For, TreatmentSounds.For, AnimalVoices.For, ChildVoices.For,
    ];

    /// <summary>Every value that must have a sound.</summary>
    public static IEnumerable<SoundType> Types => Enum.GetValues<SoundType>().Where(type => type != SoundType.none);

    /// <summary>Every sound of the game by name, the clock's words included.</summary>
    public static IEnumerable<(string Name, SoundClip? Clip)> All =>
        Types.Select(type => (type.ToString(), Clip(type))).Concat(ClockWords.Names.Select(word => (word, (SoundClip?)ClockWords.Clip(word))));

    /// <summary>A new clip, named as its type; null when nobody has written its recipe.</summary>
    public static SoundClip? Clip(SoundType type) => (Tune(type) ?? Effect(type)) is { } sound ? new SoundClip(type.ToString(), sound) : null;

    static Sound? Tune(SoundType type) => Music.For(type)?.ToSound().AtLevel(MusicLevel);

    static Sound? Effect(SoundType type) => Families.Select(family => family(type)).FirstOrDefault(sound => sound is not null) switch
    {
        null => null,
        { IsLoop: true } loop => loop.AtLevel(LoopLevel),
        var effect => effect.AtLevel(EffectLevel),
    };
}
