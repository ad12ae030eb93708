/*
 * Fills the privacy screen with four texts, two of which depend on the services this run was
 * given. Show opens the screen, writes each text into its named part, and then binds the closing
 * button. Nothing is kept between calls, so each opening reads the data folder's path and the
 * settings again.
 */
namespace Lumo.StandIns;

/// <summary>Says what is stored and where, as the present settings make it true.</summary>
/// <param name="friendsServer">The server of the friends service, or null when it runs inside the game.</param>
sealed class PrivacyPage(ServiceHosts hosts, string? friendsServer)
{
    /// <summary>
    /// Both wordings of the friends text share this list, so that they can't come to name different
    /// data.
    /// </summary>
    const string FriendsData = "a made-up name, a picture, the language, the level, friends, likes and a copy of the town and its progress";

    public void Show()
    {
        var page = SystemScreen.Open("privacy");
        page.Write("folderText", "The town, the rooms, the coins, a log, the answer about adverts where it is asked, and random numbers that identify "
            + $"this copy of the game and its player. To erase it all, close the game and delete the folder {DataFolder.Current.Root}");
        page.Write("palsText", friendsServer is null
            ? $"The friends service runs inside the game. It keeps {FriendsData} in the same folder. Nothing is sent anywhere."
            : $"The friends server at {friendsServer} is sent those numbers and any sign-in, and keeps {FriendsData}; the game keeps a copy "
                + "in the same folder. Other players can see the profile and visit the town.");
        // The promotion address is compared with that of a fresh ServiceHosts. The strings must
        // match exactly to get the first wording; any other value must be an absolute address, or
        // the Uri constructor throws.
        page.Write("posterText", "Adverts are pictures that come with the game. " + (hosts.Promotion == new ServiceHosts().Promotion
            ? "So are the other games that it shows: nothing is fetched or sent for them, and their pictures are copied into the same folder."
            : $"The other games that it shows are listed by {new Uri(hosts.Promotion).Authority}, which learns this game's name and your "
                + "network address. Their pictures come from wherever that list says, and are kept in the same folder."));
        // The limit and the file name are taken from AnalyticsStandIn, so the text follows when
        // they change there.
        page.Write("tallyText", $"Which rooms and buttons were used, and when: the latest {AnalyticsStandIn.MostEvents} events are kept in "
            + $"{AnalyticsStandIn.LogName} in the same folder. They are never sent.");
        page.CloseOn("closePrivacy");
    }
}
