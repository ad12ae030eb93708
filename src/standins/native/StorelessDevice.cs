namespace Lumo.StandIns;

/// <summary>A device with no app store: a store link shows a notice, our privacy host our own page. Only web links leave.</summary>
sealed class StorelessDevice(IDevice device, PrivacyPage privacy, IUtilitiesPlugin utilities) : IDevice
{
    static readonly string OwnPrivacyHost = new Uri(new ServiceHosts().Privacy).Host;

    public string Language => device.Language;
    public bool IsOnline => device.IsOnline;

    public void Vibrate() => device.Vibrate();

    public void OpenLink(Uri link)
    {
        Log.Info($"Link: {link.OriginalString}");
        if (link.Scheme is not ("http" or "https"))
            utilities.ShowToast(CPNSData.IsZh ? "这台电脑上没有应用商店。" : "There is no app store on this computer.", isLong: false);
        else if (link.Host == OwnPrivacyHost)
            privacy.Show();
        else
            device.OpenLink(link);
    }
}
