namespace Lumo.Driver;

/// <summary>A device that does nothing but remember what it was asked.</summary>
public sealed class TestDevice : IDevice
{
    public string Language { get; set; } = "en";
    public bool IsOnline { get; set; } = true;
    public int Vibrations { get; private set; }
    public List<Uri> OpenedLinks { get; } = [];

    public void Vibrate() => Vibrations++;
    public void OpenLink(Uri link) => OpenedLinks.Add(link);
}
