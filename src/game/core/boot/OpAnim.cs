/*
 * Steps through animDatas, each animation's completion starting the next entry. Init must run
 * before PlayOpAnim, since it finds the skeleton and backdrop used in playback. After the last
 * entry the state is reset, and then the caller's callback runs.
 */
namespace Lumo.Game.Core;

/// <summary>Plays an opening story: a list of animations, each before its own backdrop.</summary>
public sealed class OpAnim : Component
{
    public List<AnimData> animDatas = [];

    Skeleton skAnim = null!;
    Sprite bgSR = null!;
    int nowAnimPlayIndex;
    Action? onAnimFin;

    public void Init()
    {
        skAnim = GetInChildren<Skeleton>(includeInactive: true)!;
        bgSR = Node.RequireChild<Sprite>("bg");
    }

    public void PlayOpAnim(Action? onAnimFin)
    {
        this.onAnimFin = onAnimFin;
        PlayCurrent();
    }

    public void ResetThis()
    {
        onAnimFin = null;
        nowAnimPlayIndex = 0;
    }

    void PlayCurrent()
    {
        var entry = animDatas[nowAnimPlayIndex];
        bgSR.Picture = entry.bgSpr;
        skAnim.Play(entry.animName, false)?.Complete += _ => AnimComplete();
    }

    void AnimComplete()
    {
        // With two entries, index 1 plays and index 2 ends the story.
        if (++nowAnimPlayIndex < animDatas.Count)
        {
            PlayCurrent();
            return;
        }
        // Copied because ResetThis clears the field; resetting before the call lets the callback
        // replay from entry 0.
        var finished = onAnimFin;
        ResetThis();
        finished?.Invoke();
    }

    /// <summary>An animation of the opening, as its template names it.</summary>
    [Serializable]
    public sealed class AnimData
    {
        public string animName = "";
        public Picture? bgSpr;
    }
}
