namespace Lumo.Game.Core;

/// <summary>A pop-up panel: its window pops in when it is shown, and it waits in the pool while it is hidden.</summary>
public class UIBase : BasicEntity
{
    const float PopFromScale = 0.5f;
    const float PopSeconds = 0.3f;

    public UIPanelEnum panelType;

    /// <summary>The visible window, for panels that have one.</summary>
    protected Node? panelTf;

    protected Vec3 panelDefScale;
    protected Tween? panelScaleTween;

    /// <summary>The window, for panels that can't do without one.</summary>
    protected Node Window => panelTf ?? Node.RequireChild("panel");

    public override void InitAll()
    {
        base.InitAll();
        panelTf = Node.FindInChild("panel");
        panelDefScale = panelTf?.LocalScale ?? Vec3.One;
    }

    public virtual void OnShow(object?[] args)
    {
        if (panelTf is null)
            return;
        panelScaleTween?.Kill();
        panelTf.LocalScale = Vec3.One * PopFromScale;
        panelScaleTween = panelTf.ScaleTo(panelDefScale, PopSeconds).SetEase(Ease.OutBack);
    }

    public virtual void OnHide() => SpawnManager.Instance.MyDestory(this, false);

    public virtual void ClosePanel() => GameUI.Instance.HideUI(this);

    /// <summary>Makes a button play a random click and then act.</summary>
    protected static void BindWithClickSound(Button button, Action action) => button.Clicked += () =>
    {
        DontDestory.Instance.PlayClickSound();
        action();
    };
}
