namespace Lumo.Game.MiniGames;

/// <summary>A sore spot, a germ or a patch of dirt: a picture that fades under the right tool and goes with a sparkle.</summary>
public abstract class ClearingTarget : HitTarget
{
    const float SpreadSeconds = 1;
    const float SoakSeconds = 0.5f;

    /// <summary>False once it has been treated.</summary>
    public bool canClear = true;

    public Sprite selfSpr => field ??= Get<Sprite>()!;

    /// <summary>It has been treated: no tool finds it any more.</summary>
    protected void MarkCleared()
    {
        canClear = false;
        Close();
    }

    protected void FadeOut(float seconds)
    {
        MarkCleared();
        selfSpr.FadeTo(0, seconds).OnComplete(Vanish);
    }

    /// <summary>One frame of rubbing; gives the alpha that is left.</summary>
    protected static float Thin(Sprite picture, float alphaPerSecond)
    {
        picture.SetColorA(picture.Color.a - alphaPerSecond * Clock.Delta);
        return picture.Color.a;
    }

    /// <summary>A dab of ointment spreads over it and soaks in; then the ointment fades, and <paramref name="fade"/> takes the sore away.</summary>
    protected void SoakIn(Sprite ointment, float fadeSeconds, Action<float> fade)
    {
        MarkCleared();
        ointment.FadeTo(1, SpreadSeconds).OnComplete(() => this.After(SoakSeconds, () =>
        {
            ointment.FadeTo(0, fadeSeconds);
            fade(fadeSeconds);
        }));
    }

    protected void Vanish()
    {
        MarkCleared();
        Node.Sparkle();
        Node.SetActive(false);
    }
}
