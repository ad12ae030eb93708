namespace Lumo.Game.Core;

/// <summary>Takes the child out of the present room.</summary>
public class BackScene : Component
{
    /// <summary>Where to go; <see cref="RoomNameType.None"/> is the room that the child came from.</summary>
    public RoomNameType backSceneName;

    public virtual void GoBack()
    {
        if (NoobGuideCtrl.IsOver)
            AdMobInterstitialAds.Instance.ShowAds(Leave);
        else
            Leave();
    }

    void Leave() => DontDestory.Instance.LoadScene(backSceneName, false);
}
