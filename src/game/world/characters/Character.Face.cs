namespace Lumo.Game.World;

public partial class Character
{
    const float SmileSeconds = 1;

    static readonly SoundType[] BoyLaughs = [SoundType.boyhappy1, SoundType.boyhappy2];
    static readonly SoundType[] GirlLaughs = [SoundType.grilhappy1, SoundType.grilhappy2];

    Skeleton[] face_Sk = [];
    TimedFace? timedFace;
    bool canplayvoice;
    int happyAudioId;

    public bool canChangeFace { get; set; } = true;

    /// <summary>Asleep or being made up: too busy to eat, or to smile at a present.</summary>
    public bool IsFaceBusy => GetNowFace() is Faces.Asleep or Faces.MadeUp;

    TimedFace Timed => timedFace ??= new TimedFace(this);

    public string? GetNowFace() => face_Sk.FirstOrDefault()?.AnimationName;

    public void SetFaceCanChanged(bool canChange) => canChangeFace = canChange;

    /// <summary>Shows a face until the next change. Null while faces are frozen.</summary>
    public List<TrackEntry>? ChangeFace(string animName, bool isLoop)
    {
        if (!canChangeFace)
            return null;

        if (animName is Faces.Happy or Faces.Delighted)
            MaybeLaugh();

        Timed.CutShort();
        var entries = face_Sk.Select(face => face.Play(animName, isLoop)).OfType<TrackEntry>().ToList();
        if (animName == Faces.Normal)
            BlinkOutOfStepWithOthers(entries);

        return entries;
    }

    /// <summary>Plays a face once and goes back to the one before it.</summary>
    public List<TrackEntry>? ChangeFace(string animName, Action? endOfChange)
    {
        if (!canChangeFace)
            return null;

        Timed.CutShort();
        var before = GetNowFace() ?? Faces.Normal;
        var entries = ChangeFace(animName, false);
        if (entries is [var first, ..])
        {
            first.Complete += _ =>
            {
                ChangeFace(before, true);
                endOfChange?.Invoke();
            };
        }

        return entries;
    }

    /// <summary>Holds a face for a while (a random while when negative) and goes back to normal.</summary>
    public void ChangeFaceBack(string animName, float duration, Action? endOfChange)
    {
        if (ChangeFace(animName, true) != null)
            Timed.Hold(TimedFace.OrRandom(duration), ShowNormalFace, endOfChange);
    }

    /// <summary>Holds a face for a while; the caller chains the next face in <paramref name="endOfChange"/>.</summary>
    public List<TrackEntry>? ChangeFaceAMinites(string animName, float duration, Action? endOfChange)
    {
        var entries = ChangeFace(animName, true);
        if (entries != null)
            Timed.Hold(TimedFace.OrRandom(duration), endOfChange);

        return entries;
    }

    public void ChangeFaceAnimCommon(CommonAnimType animType, Action? onPlayFin)
    {
        switch (animType)
        {
            case CommonAnimType.moren:
                ChangeFace(Faces.Normal, onPlayFin);
                break;
            case CommonAnimType.bukaixin:
                ChangeFaceBack(Faces.Unhappy, -1, onPlayFin);
                break;
            case CommonAnimType.kaixin:
                ChangeFaceBack(Faces.Happy, -1, onPlayFin);
                break;
        }
    }

    /// <summary>A moment of joy, then the normal face.</summary>
    public void Smile(float seconds = SmileSeconds) => ChangeFaceAMinites(Faces.Happy, seconds, ShowNormalFace);

    void ShowNormalFace() => ChangeFace(Faces.Normal, true);

    void MaybeLaugh()
    {
        if (canplayvoice && Chance.Range(0, 2) == 0)
        {
            AudioManager.StopSound(happyAudioId);
            happyAudioId = AudioManager.PlaySound(Chance.Pick(Config?.gender == CharaGenderType.boy ? BoyLaughs : GirlLaughs));
        }
    }

    static void BlinkOutOfStepWithOthers(List<TrackEntry> entries)
    {
        if (entries.Count > 0)
        {
            var start = Chance.Range(0f, entries[0].Duration);
            entries.ForEach(entry => entry.TrackTime = start);
        }
    }
}
