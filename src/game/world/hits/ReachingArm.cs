namespace Lumo.Game.World;

/// <summary>One arm of a character, as it reaches for a thing that is held out to it.</summary>
readonly record struct ReachingArm(IRotateLimbs Owner, bool IsLeft)
{
    public CharaHandVessel Hand => (IsLeft ? Owner.lHandVessel : Owner.rHandVessel)!;

    public void Raise() => Turn(true);

    public void LowerWhenFree()
    {
        if (Hand.IsFree)
            Turn(false);
    }

    void Turn(bool up)
    {
        if (IsLeft)
            Owner.LArmHoldRotate(up);
        else
            Owner.RArmHoldRotate(up);
    }
}
