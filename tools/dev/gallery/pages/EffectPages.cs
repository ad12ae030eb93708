/*
 * Sets off effects in a running game and takes the picture a moment later, while they are still
 * playing. The grid page hides the room and the canvases to leave a plain background;
 * winEffect_many is kept out of it and plays over a room on its own page.
 */
namespace Lumo.Dev;

/// <summary>The effects in full flight: the small ones side by side, and the one that fills the screen.</summary>
sealed class EffectPages : IGalleryPages
{
    const int InARow = 7;

    public IEnumerable<GalleryPage> Pages =>
    [
        GalleryPage.OfPlay("effects", ShowSmallOnes),
        GalleryPage.OfPlay("effects-victory", options =>
        {
            var game = Play.InRoom(RoomNameType.EmergencyRoom, options);
            SpawnManager.Instance.CreatEffect(EffectBaseIdType.winEffect_many, game.RoomRoot, game.ToWorld(game.ScreenCenter));
            return game.Seconds(1.2f);
        }),
    ];

    static Play ShowSmallOnes(PlayOptions options)
    {
        var game = Play.Start(options);
        game.RoomRoot.SetActive(false);
        foreach (var canvas in Scene.FindAll<Canvas>())
            canvas.Enabled = false;
        var view = Camera.Main!;
        (view.HalfHeight, view.Background) = (8.1f, Palette.Tone("mint-fill"));
        // Numbering comes after the filter, so the left-out effect leaves no gap. Index 9 falls in
        // column 2 of row 1, at x = -12 + 8 = -4 and y = 5.4 - 3.9 = 1.5.
        foreach (var (index, effect) in Enum.GetValues<EffectBaseIdType>().Where(effect => effect != EffectBaseIdType.winEffect_many).Index())
            SpawnManager.Instance.CreatEffect(effect, null, (-12 + 4 * (index % InARow), 5.4f - 3.9f * (index / InARow), 0));
        return game.Seconds(0.35f);
    }
}
