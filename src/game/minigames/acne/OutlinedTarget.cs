namespace Lumo.Game.MiniGames;

/// <summary>Something that is put on the face: unseen at first, then a blinking outline, and at last the thing itself.</summary>
public abstract class OutlinedTarget : HitTarget
{
    const float BlinkSeconds = 1;

    public Sprite selfSpr => field ??= Get<Sprite>()!;

    public Sprite bianSpr => field ??= Node.RequireChild<Sprite>("bian");

    protected override void Start()
    {
        selfSpr.SetColorA(0);
        bianSpr.SetColorA(0);
    }

    protected void BlinkOutline() => bianSpr.FadeTo(1, BlinkSeconds).SetLoops(Tween.Forever, LoopType.Yoyo);

    protected void PutOn()
    {
        Close();
        bianSpr.KillTweens();
        bianSpr.Node.SetActive(false);
        selfSpr.SetColorA(1);
    }
}
