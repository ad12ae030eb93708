namespace Lumo.Platform;

/// <summary>The place on a bone where a picture is shown.</summary>
public sealed class Slot : ITintable
{
    readonly Skeleton skeleton;
    string? chosen;
    PictureSwap? swap;
    bool overrulesSwap;

    internal Slot(Skeleton skeleton, RigPart part)
    {
        this.skeleton = skeleton;
        chosen = part.Picture;
        Color = Color.White;
    }

    /// <summary>The game's own tint of this slot, on top of whatever the animations do.</summary>
    public Color Color { get; set; }

    /// <summary>The name of the picture that shows now, if any.</summary>
    public string? Attachment
    {
        get
        {
            skeleton.UpdatePose();
            return Shown;
        }
    }

    internal string? Shown => swap is null || overrulesSwap ? chosen : swap.Picture;

    /// <summary>The game's choice shows at once, and again whenever no animation swaps the picture.</summary>
    internal void Choose(string? picture)
    {
        chosen = picture;
        overrulesSwap = true;
    }

    internal void Take(PictureSwap? inForce)
    {
        overrulesSwap &= ReferenceEquals(swap, inForce);
        swap = inForce;
    }
}
