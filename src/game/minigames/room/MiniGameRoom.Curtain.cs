/*
 * Slides two curtain halves shut, holds them for a second and opens them again, with one callback
 * for the shut moment and one for the end. The halves share duration and delay, so the right
 * half's tween stands for both.
 */
namespace Lumo.Game.MiniGames;

// The curtain that closes over the screen while the game is made.
public sealed partial class MiniGameRoom
{
    const float CurtainShutSeconds = 1;

    public Node LoadingGroup = null!;
    public Node loadMenL = null!;
    public Node loadMenR = null!;
    public float loadOpenXL = -11;
    public float loadCloseXL = -4;
    public float loadOpenXR = 11;
    public float loadCloseXR = 4;

    public void ShowLoadingAnimaFun(CallBack? closedFun, CallBack? openedFun)
    {
        PlayCurtainSound();
        LoadingGroup.SetActive(true);
        SlideCurtain(loadCloseXL, loadCloseXR, delay: 0).OnComplete(() =>
        {
            // The reopening is scheduled before the shut callback runs, and its delay leaves one
            // second covered. With half a second for each slide, the whole takes about two
            // seconds.
            SlideCurtain(loadOpenXL, loadOpenXR, CurtainShutSeconds).OnStart(PlayCurtainSound).OnComplete(() =>
            {
                openedFun?.Invoke();
                LoadingGroup.SetActive(false);
            });
            closedFun?.Invoke();
        });
    }

    static void PlayCurtainSound() => AudioManager.PlaySound(SoundType.guanmenloading);

    void PrepareCurtain()
    {
        LoadingGroup.SetActive(false);
        loadMenL.SetLocalPosX(loadOpenXL);
        loadMenR.SetLocalPosX(loadOpenXR);
    }

    Tween SlideCurtain(float leftX, float rightX, float delay)
    {
        loadMenL.MoveLocalXTo(leftX, DoorSeconds).SetDelay(delay);
        return loadMenR.MoveLocalXTo(rightX, DoorSeconds).SetDelay(delay);
    }
}
