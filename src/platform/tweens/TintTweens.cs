/*
 * Builds tweens of a colour and gives each the tinted object as target, by which KillTweens finds
 * them.
 */
namespace Lumo.Platform;

/// <summary>Tweens of the colour of anything that has one.</summary>
public static class TintTweens
{
    public static Tween ColorTo(this ITintable tinted, Color end, float seconds) =>
        Tween.To(() => tinted.Color, value => tinted.Color = value, end, seconds).SetTarget(tinted);

    /// <summary>
    /// Reads the present colour on each write and replaces only its alpha.
    /// </summary>
    public static Tween FadeTo(this ITintable tinted, float alpha, float seconds) =>
        Tween.To(() => tinted.Color.a, value => tinted.Color = tinted.Color.WithAlpha(value), alpha, seconds).SetTarget(tinted);

    public static void KillTweens(this ITintable tinted, bool complete = false) => Tween.KillAll(tinted, complete);
}
