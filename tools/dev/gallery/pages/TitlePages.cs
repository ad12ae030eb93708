/*
 * Plays the title up to four moments of signing in: untouched, with the login button tapped,
 * waiting for a slow server, and signed in.
 */
namespace Lumo.Dev;

/// <summary>The title, and the states that signing in takes it through.</summary>
sealed class TitlePages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        GalleryPage.OfPlay("screen-title", options => Play.Start(options).Seconds(3)),
        GalleryPage.OfPlay("screen-title-chooser", options => Play.Start(options).Tap("loginBtn").Seconds(1)),
        GalleryPage.OfPlay("screen-title-waiting", Waiting),
        GalleryPage.OfPlay("screen-title-signed-in", options => Play.Start(options).SignInAs(1).Seconds(1)),
    ];

    static Play Waiting(PlayOptions options)
    {
        var game = Play.Start(options);
        // Set before the first tap, so that the sign-in is still waiting for its reply when the
        // picture is taken.
        game.Servers.Delay = 10;
        return game.Tap("loginBtn").Frames(2).Tap("account1").Seconds(1);
    }
}
