namespace Lumo.Game.Town;

/// <summary>Lifts and turns the front card of the ten-card draw, and tells the panel how far it has got.</summary>
public sealed class UI_DC_DrawPar : Component
{
    public const string DrawClip = "drawAnim";

    public Action? onDraw;
    public Action? onPlayEff;
    public Action? onDrawFin;

    Animator animation = null!;

    public void Init() => animation = Get<Animator>()!;

    public void Play() => animation.Play(DrawClip);

    public void Rewind() => animation.Rewind();

    public void OnDraw() => onDraw?.Invoke();

    public void OnPlayEff() => onPlayEff?.Invoke();

    public void OnDrawFin() => onDrawFin?.Invoke();
}
