/*
 * Builds a message strip for the UI and a glow of rays and sparkles. Each builder makes its named
 * children first and adds the component that goes with them, NoticeItem or ShowSpecial, last.
 */
namespace Lumo.Content.Panels;

/// <summary>What calls for a glance without being a panel: the toast and the highlight.</summary>
public static class Notices
{
    public static readonly Asset Toast = new(NoticeUIManager.TemplateAddress, new Template("notice", root =>
    {
        root.Rect().Size = (1200, 90);
        root.Add<Image>(image => (image.Picture, image.Sliced, image.CatchesPointer) = (Picture.Load(Kit.Part("toast")), true, false));
        root.Drawing("lumo", "panels/common/pictures/lumo-sticker", (-560, 0), scale: 0.48f).Swaying(8, seconds: 1.2f);
        // The box runs from -490 to 550 in a strip that reaches 600 each way, which leaves the
        // left end to the sticker.
        root.Text("msg", (30, 3), (1040, 60), fontSize: 42);
        root.Add<NoticeItem>();
    }));

    public static readonly Kind Highlight = new(MyConst.coinShowSpecial, "showSpecial", root =>
    {
        // Faint enough that what stands behind it can still be seen.
        var gold = Palette.Tone("sun-light").WithAlpha(0.5f);
        root.Add<SortingGroup>();
        root.Child("guang").Add<Sprite>(glow => (glow.Picture, glow.Color) = (Picture.Load(Kit.Part("rays")), gold));
        // Order 1 puts what is hung here in front of the rays and behind the sparkles, which have
        // order 2.
        root.Child("tarPar").Add<SortingGroup>(holder => holder.Order = 1);
        root.Child("ps_1").AddParticles(Kit.Part("sparkle")).Stream(14).FromCircle(0.5f).Speed(0.8f, 1.6f).Size(0.4f, 0.9f).Spin(120).Grow(0.2f)
            .Tint(Palette.Tone("sun-fill")).AtOrder(2);
        root.Add<LumoEffect.ShowSpecial>();
    });
}
