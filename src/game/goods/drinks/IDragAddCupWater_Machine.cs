namespace Lumo.Game.Items;

/// <summary>A source that fills an empty cup which is dragged past it.</summary>
public interface IDragAddCupWater_Machine : IDragHitTar
{
    string waterName { get; }
}
