namespace Lumo.Game.MiniGames;

/// <summary>A place on the patient, or on a prop, that a tool is brought to.</summary>
public abstract class HitTarget : Component, IDragHitTar
{
    Collider? col;

    public Collider this_Coll2D => col ??= Get<Collider>()!;

    /// <summary>No tool finds it any more.</summary>
    public void Close() => this_Coll2D.Enabled = false;

    protected override void OnDestroy() => MyGlobal.AllDragHitTars.Remove(this);
}
