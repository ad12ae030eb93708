/*
 * Pairs component types with a short sentence saying why each is absent from the templates. It is
 * plain data with no logic of its own. The reasons fall into a few kinds: the feature does not
 * exist in this game, other code makes the component while the game runs, or it only serves
 * development. A row holds true only while its type stays off the templates, so attaching a listed
 * type to one makes its sentence wrong.
 */
namespace Lumo.Dev;

/// <summary>The behaviours that no template carries, each with its reason.</summary>
static class Uncarried
{
    /// <summary>
    /// Keys are exact types, so a row for a base class does not cover its subclasses. Because the
    /// rows are written with the indexer, a second row for the same type would silently replace the
    /// first instead of throwing. Removing or renaming a listed class stops this from compiling
    /// until its row follows. The field is readonly, but the dictionary itself can still be changed
    /// by its callers.
    /// </summary>
    public static readonly Dictionary<Type, string> Reasons = new()
    {
        [typeof(OpAnim)] = "no opening animation is played",
        [typeof(BackBanStuffPoint)] = "a marker that nothing looks for",
        [typeof(BagBanContentVessel_Case_Like)] = "the tray has no tab for liked things",
        [typeof(BagBanCase_Like)] = "the tray has no tab for liked things",
        [typeof(BagBanContentVessel_Case_Chara)] = "the characters stand in a plain row",
        [typeof(SceneLoaded)] = "a marker that nothing looks for",
        [typeof(MyUIBtn)] = "the rooms' buttons all share their finger with the goods under them, as MyCollButton does",
        [typeof(SceneWeather)] = "no room has a sky apart from its windows",
        [typeof(AsyncLoading)] = "the game has a single scene",
        [typeof(SetHintLanguage)] = "hints are pictures, the same in every language",
        [typeof(Main_LoadScene)] = "rooms are entered through the town's buildings, which have a number each",
        [typeof(Main_NextSceneName)] = "nothing reads it",
        [typeof(CameraUtil)] = "the cameras are fitted by CamMatchWidth",
        [typeof(NotchScreen_Cam)] = "a window has no notch",
        [typeof(CharaPetFairyVessel)] = "every character adds its own as it is set up",
        [typeof(BedCovers)] = "a sleeper spreads its bed's quilt over itself as it lies down",
        [typeof(CreateTouShiEdit)] = "an authoring aid; head wear is fitted by the marks of its picture",
        [typeof(ChangeTouShi_Edit)] = "an authoring aid; first head wear comes from a character's config row",
        [typeof(PathAnima)] = "the child steers the stomach's pill; it does not travel by itself",
        [typeof(ScreenShot)] = "a developer's aid",
        [typeof(ScreenShotToPng)] = "a developer's aid",
        [typeof(DiamondPanel)] = "coins are counted by CoinPanel",
        [typeof(UI_Fr_FriendItem_Def)] = "the friends page has no card that stands for nobody",
        [typeof(UI_CardHandBook)] = "no kind of panel opens it",
        [typeof(Se_TestRoomBtn)] = "a developer's aid",
        [typeof(NoobGuideCtrl)] = "the town makes it when it is first opened",
        [typeof(NoobMaskImg)] = "the guide makes it for its first step",
        [typeof(MyLogSave)] = "a developer's aid",
        [typeof(AudioSourceItem)] = "the sound player makes one whenever its pool runs out",
        [typeof(ParMove)] = "nothing gives it a target; coins fly to the counter one by one",
        [typeof(AlertCloseListener.CloseRelay)] = "the utilities bridge makes it when it is first used",
    };
}
