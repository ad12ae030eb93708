namespace Lumo.Game.Items;

/// <summary>Something whose particles a tap switches on and off, like a bubble machine.</summary>
public class ClickPlayEffect : MyCollButton
{
    public Particles par = null!;
    public SoundType soundType;
    public bool isPlay;

    protected override void Start()
    {
        base.Start();
        onTouchClick += OnClick;
        ChangeParStates();
    }

    public virtual void ChangeParStates()
    {
        if (isPlay)
            par.Play();
        else
            par.Stop();
    }

    public virtual void OnClick()
    {
        isPlay = !isPlay;
        if (isPlay)
            AudioManager.PlaySound(soundType);
        ChangeParStates();
    }
}

/// <summary>Something that answers a tap with an effect, at a point of its own or else under the finger.</summary>
public class ClickToCreateEffect : MyCollButton
{
    public Template? effect;
    public Node? createPoint;

    protected override void Start()
    {
        base.Start();
        onTouchClick += CreateEffect;
    }

    void CreateEffect()
    {
        var created = GameObjectPool.Instance.CreateObject(effect, createPoint?.Position ?? touchPos_W);

        // An effect only ends itself when it was spawned by kind.
        if (created?.Get<Effect>() is { delayTime: > 0 } shortLived)
            GameObjectPool.Instance.MyDestory(created, shortLived.delayTime);
    }
}
