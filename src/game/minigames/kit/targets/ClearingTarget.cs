namespace Lumo.Game.MiniGames;

/// <summary>A sore spot, a germ or a patch of dirt: a picture that fades under the right tool and goes with a sparkle.</summary>
public abstract class ClearingTarget : HitTarget
{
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

    protected void Vanish()
    {
        MarkCleared();
        Node.Sparkle();
        Node.SetActive(false);
    }
}
