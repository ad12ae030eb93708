namespace Lumo.Game.Rooms;

/// <summary>The parking place's cat, which mews when it is tapped and chews what it is fed.</summary>
public class Pa_Cat : Toys
{
    Skeleton skAnim = null!;

    public override void InitAll()
    {
        base.InitAll();
        skAnim = GetInChildren<Skeleton>()!;
        Node.RequireChild<AnimalMouth>("mouth").onEatFood += _ => Act("chi");
        onTouchClick += Mew;
    }

    void Mew()
    {
        AudioManager.PlaySound(SoundType.clickCat);
        Act("dian");
    }

    void Act(string animation)
    {
        skAnim.Play(animation);
        skAnim.Queue("moren", loop: true);
    }
}
