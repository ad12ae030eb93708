namespace Lumo.Content.Counselling;

/// <summary>The wishing star's arrival beside the moon: a twinkle, and it is gone until the room is next built.</summary>
sealed class StarLanding : Component
{
    protected override void Start() => Get<Move_Star>()!.onMoveFinished += Land;

    void Land()
    {
        var home = Get<Move_Star>()!.target_Tf;
        SpawnManager.Instance.CreatEffect(EffectBaseIdType.buLing, home.Parent, home.Position);
        Node.SetActive(false);
    }
}
