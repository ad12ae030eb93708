namespace Lumo.Content.MiniGames;

/// <summary>The bones that all patients share. Left and right are the screen's.</summary>
public static class PatientBones
{
    /// <summary>At the feet.</summary>
    public const string Torso = "torso";

    /// <summary>At the middle of the head.</summary>
    public const string Head = "head";

    public const string Eyes = "eyes";
    public const string Nose = "nose";
    public const string Mouth = "mouth";

    /// <summary>In the right ear: the only bone whose place differs from one patient to the next.</summary>
    public const string Ear = "ear";

    /// <summary>At the shoulders.</summary>
    public const string LeftArm = "armL";
    public const string RightArm = "armR";

    /// <summary>Half-way down the right arm.</summary>
    public const string Wrist = "wrist";

    /// <summary>At the hips.</summary>
    public const string LeftLeg = "legL";
    public const string RightLeg = "legR";

    /// <summary>Where a bone is at rest, in pixels from the feet with y down.</summary>
    public static Vec2 PivotOf(string bone) => bone switch
    {
        Head => (0, -877),
        Eyes => (0, -841),
        Nose => (0, -778),
        Mouth => (0, -680),
        LeftArm => (-180, -540),
        RightArm => (180, -540),
        Wrist => (180, -422),
        LeftLeg => (-90, -270),
        RightLeg => (90, -270),
        _ => Vec2.Zero,
    };
}
