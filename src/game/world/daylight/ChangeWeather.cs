namespace Lumo.Game.World;

/// <summary>A room's view of the sky. Touching its sun or moon turns day to night and back, in every room at once.</summary>
public class ChangeWeather : BasicEntity
{
    const float CrossFadeSeconds = 1;
    const float SetSeconds = 1.2f;
    const float RiseSeconds = 1;
    const float SetsAtX = -14;
    const float RisesAtX = 12;

    /// <summary>The pictures of the day, each with its counterpart at the same place in <see cref="night"/>.</summary>
    public Sprite[] day = [];
    public Sprite[] night = [];
    public Node[] day_Objs = [];
    public Node[] night_Objs = [];
    public bool haveSunMoon = true;
    public Node sun_Obj = null!;
    public Node moon_Obj = null!;

    /// <summary>Carries the sun and the moon across the sky, with their <see cref="Sun_Btn"/>.</summary>
    public Node sun_Tf = null!;

    /// <summary>Told whether it is day now, and whether the room has only just been entered.</summary>
    public Action<bool, bool>? onChangeDayNight;

    Vec3 sunStartPos;
    bool isFinished = true;

    static bool IsDay
    {
        get => SaveManager.Instance.DataInfo_Room.isDay;
        set => SaveManager.Instance.DataInfo_Room.isDay = value;
    }

    public override void InitAll()
    {
        base.InitAll();
        if (haveSunMoon)
        {
            sunStartPos = sun_Tf.LocalPosition;
            sun_Tf.Get<Sun_Btn>()!.onClickSun += ChangeDay;
        }
        else if (Get<MyCollButton>() is { } button)
        {
            button.onTouchClick += ChangeDay;
        }

        EventManager.Instance.Register(EventID.Init_Done, Init_Done);
    }

    public virtual void InitDay() => ChangeDay_Init(IsDay);

    public void ChangeDay_Init(bool isDay)
    {
        if (haveSunMoon)
            ChangeSunMoon(isDay);

        foreach (var (byDay, byNight) in day.Zip(night))
        {
            byDay.Color = byDay.Color.WithAlpha(isDay ? 1 : 0);
            byNight.Color = byNight.Color.WithAlpha(isDay ? 0 : 1);
        }

        ChangeDayNightObj(isDay);
        onChangeDayNight?.Invoke(isDay, true);
    }

    public virtual void ChangeDay()
    {
        if (!isFinished)
            return;

        isFinished = false;
        var toDay = !IsDay;
        AudioManager.PlaySound(toDay ? SoundType.changeDay : SoundType.changeNight);
        if (haveSunMoon)
            SunDown(toDay);

        CrossFade(toDay);
        ChangeDayNightObj(toDay);
        IsDay = toDay;
        onChangeDayNight?.Invoke(toDay, false);
        MyGlobalLight.Instance.ChangeSunLight(!toDay);
    }

    public virtual void ChangeDayNightObj(bool isDay)
    {
        Array.ForEach(day_Objs, thing => thing.SetActive(isDay));
        Array.ForEach(night_Objs, thing => thing.SetActive(!isDay));
    }

    public virtual void ChangeSunMoon(bool isSun)
    {
        sun_Obj.SetActive(isSun);
        moon_Obj.SetActive(!isSun);
    }

    /// <summary>Whichever is up sets on the left, and the sun (or else the moon) rises on the right.</summary>
    public virtual void SunDown(bool isSun)
    {
        sun_Tf.MoveLocalXTo(SetsAtX, SetSeconds).SetEase(Ease.Linear);
        sun_Tf.MoveLocalYTo(0, SetSeconds).SetEase(Ease.InQuad).OnComplete(() => Rise(isSun));
    }

    protected override void OnDestroy() => EventManager.Instance.UnRegister(EventID.Init_Done, Init_Done);

    void Init_Done() => InitDay();

    void CrossFade(bool toDay)
    {
        foreach (var (byDay, byNight) in day.Zip(night))
        {
            byDay.FadeTo(toDay ? 1 : 0, CrossFadeSeconds);
            byNight.FadeTo(toDay ? 0 : 1, CrossFadeSeconds).OnComplete(() => isFinished = true);
        }
    }

    void Rise(bool isSun)
    {
        var button = sun_Tf.Get<Collider>()!;
        button.Enabled = false;
        sun_Tf.LocalPosition = new Vec3(RisesAtX, 0, sun_Tf.LocalPosition.z);
        ChangeSunMoon(isSun);
        sun_Tf.MoveLocalXTo(sunStartPos.x, RiseSeconds).SetEase(Ease.Linear);
        sun_Tf.MoveLocalYTo(sunStartPos.y, RiseSeconds).OnComplete(() => button.Enabled = true);
    }
}
