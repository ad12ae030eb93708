namespace Lumo.Content;

/// <summary>The switches of machines.</summary>
public static class Switches
{
    /// <summary>
    /// A switch that covers a mark. Needs the pictures "...Opened" and "...Closed", drawn around their middle. Its state
    /// lasts only if its node is remembered.
    /// </summary>
    public static OpenCloseShelf Switch(this Piece machine, string mark, string picture, SoundType on, SoundType off, bool isOn = true)
    {
        var button = machine.Button(mark);
        button.clickPlaySound = false;
        button.Node.Child("Opened").AddPicture(picture + "Opened", order: 1).Node.SetActive(isOn);
        button.Node.Child("Closed").AddPicture(picture + "Closed", order: 1).Node.SetActive(!isOn);
        return button.Node.Add<OpenCloseShelf>(power => (power.isOpened, power.openShlf_Sound, power.closeShlf_Sound) = (isOn, on, off));
    }
}
