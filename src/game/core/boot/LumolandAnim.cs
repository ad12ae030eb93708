namespace Lumo.Game.Core;

/// <summary>The maker's intro film, which a touch anywhere skips.</summary>
public sealed class LumolandAnim : Component
{
    /// <summary>Raised when the film has ended, was skipped or could not be shown.</summary>
    public Action? onAnimFin;

    Button btn = null!;
    VideoPlayer? videoPlayer;
    bool isInit;

    public static LumolandAnim Instance => Scene.FindAll<LumolandAnim>(includeInactive: true)[0];

    public void InitAnim()
    {
        if (isInit)
            return;
        isInit = true;
        Node.SetActive(true);
        if (Scene.Find<AudioListener>() is null)
            Node.Add<AudioListener>();
        Log.Guard(PrepareFilm);
    }

    public void PlayAnim()
    {
        InitAnim();
        CoroutineUtils.StartCoroutine_z(Play());
    }

    public void FinAnim(VideoPlayer? source)
    {
        Node.SetActive(false);
        onAnimFin?.Invoke();
    }

    protected override void OnDestroy() => videoPlayer?.Ended -= FinAnim;

    void PrepareFilm()
    {
        btn = Node.RequireChild<Button>("bg");
        btn.Clicked += () => FinAnim(videoPlayer);
        btn.Interactable = false;
        videoPlayer = GetInChildren<VideoPlayer>(includeInactive: true) ?? throw new MissingContentException("The intro has no film.");
        videoPlayer.Ended += FinAnim;
        videoPlayer.Color = Color.Clear;
        videoPlayer.Prepare();
    }

    IEnumerator<Wait> Play()
    {
        // Preparing takes no frames, so a film that isn't ready by now never will be.
        if (videoPlayer is not { IsPrepared: true })
        {
            FinAnim(videoPlayer);
            yield break;
        }
        videoPlayer.Play();
        yield return Wait.NextFrame;

        videoPlayer.Color = Color.White;
        btn.Interactable = true;
    }
}
