namespace Lumo.Content;

/// <summary>The switches of machines.</summary>
public static class Switches
{
    /// <summary>
    /// A switch that covers a mark and starts on. Needs the pictures "...Opened" and "...Closed", drawn around their middle. Its state
    /// lasts only if its node is remembered.
    /// </summary>
    public static OpenCloseShelf Switch(this Piece machine, string mark, string picture, SoundType on, SoundType off)
    {
        var button = machine.Button(mark);
        button.clickPlaySound = false;
        button.Node.Child("Opened").AddPicture(picture + "Opened", order: 1);
        button.Node.Child("Closed").Hidden().AddPicture(picture + "Closed", order: 1);
        return button.Node.Add<OpenCloseShelf>(power => (power.isOpened, power.openShlf_Sound, power.closeShlf_Sound) = (true, on, off));
    }
}
