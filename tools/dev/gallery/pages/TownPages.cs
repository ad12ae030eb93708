/*
 * Plays the town into the states that the gallery shows, and lays out the pictures of its cards on
 * two sheets. Filled puts a ready-made city into the save data as the town is set up, while
 * Placing, DrawingAPath and Growing change the town once it is running. Each of these returns the
 * game at the moment to be pictured.
 */
using Lumo.Content;
using Lumo.Content.Town;

namespace Lumo.Dev;

/// <summary>The town: well filled, from afar, and with each of its editors open; and the sheets of its pieces.</summary>
sealed class TownPages : IGalleryPages
{
    /// <summary>
    /// Visits are numbered from 1, so three towns in NpcTowns would give the pages visit1, visit2
    /// and visit3; a new town gets its page without a change here.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
    [
        GalleryPage.OfPlay("room-SelectRoom", options => Filled(options).OpenCardTray(CardTitleType.building).Seconds(2)),
        GalleryPage.OfPlay("room-SelectRoom-placing", Placing),
        GalleryPage.OfPlay("room-SelectRoom-path", DrawingAPath),
        GalleryPage.OfPlay("room-SelectRoom-growing", Growing),
        .. Enumerable.Range(1, NpcTowns.All().Count)
            .Select(npc => GalleryPage.OfPlay($"room-SelectRoom-visit{npc}", options => Play.InTown(options: options).Visit(npc).Seconds(2))),
        SheetOf("buildings", CardTitleType.building, zoom: 0.55f),
        SheetOf("decorations", CardTitleType.decor, zoom: 0.8f),
    ];

    static GalleryPage SheetOf(string name, CardTitleType group, float zoom) => GalleryPage.OfSheet(name, sheet =>
    {
        foreach (var card in TownPieces.Cards.Where(card => CardRows.GroupOf(card) == group))
            sheet.Add(Picture.Load(TownPieces.PictureOf(card)));
    }, zoom);

    static Play Filled(PlayOptions options)
    {
        var city = NpcTowns.City;
        // Replaces the lists of buildings and characters alone; the other save data stays as
        // Play.InTown provides it.
        var game = Play.InTown(data => (data.mapSaveData.buildingSaveDataList, data.mapSaveData.charaSaveDataList) =
            (city.buildingSaveDataList, city.charaSaveDataList), options);
        return game.Wheel(game.ScreenCenter, -8);
    }

    static Play Placing(PlayOptions options)
    {
        var game = Play.InTown(options: options);
        game.Place(CardNameType.building_SurgeryRoom, at: (4.95f, 0.8f));
        // The second card is lifted and moved but not let go, so the picture catches it still in
        // the hand, near a building that has already been placed.
        game.LiftCard(CardNameType.building_EmergencyRoom).MoveTo((-1.65f, -0.1f)).Stay(0.5f);
        return game;
    }

    static Play DrawingAPath(PlayOptions options)
    {
        var game = Play.InTown(options: options);
        game.Place(CardNameType.decor_AutomaticSeller, at: (0, 0.8f));
        game.PlaceWalker(CardNameType.chara_tuzi, at: (-4, -1));
        // Fetched after the walker is placed, since the path being edited is the walker's. The
        // drags use handles 0 and 3, so the path must have at least four points.
        var handles = game.Map.charaCtrl.editCharaPath.pathPointList;
        game.Drag(handles[0], to: (4, -1)).Drag(handles[3], to: (2, 3.5f));
        return game.OpenCardTray(CardTitleType.character);
    }

    static Play Growing(PlayOptions options)
    {
        var game = Play.InTown(options: options);
        game.Map.UpdataMapSize((20, 20));
        return game.Seconds(1);
    }
}
