/*
 * Puts the sorting order back to 0 on collection, so that the next use doesn't inherit the last
 * one's.
 */
namespace Lumo.Game.Rooms;

/// <summary>The splash of something going into water.</summary>
public class WaterDropEffect : Effect
{
    public SortingGroup sortingGroup = null!;

    public override void InitAll()
    {
        base.InitAll();
        sortingGroup = Get<SortingGroup>()!;
    }

    public override void OnCollect()
    {
        base.OnCollect();
        sortingGroup.Order = 0;
    }
}
