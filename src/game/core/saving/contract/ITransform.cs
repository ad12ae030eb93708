namespace Lumo.Game.Core;

/// <summary>Where an entity is, and where it will rest once its animations are over. Records store the latter.</summary>
public interface ITransform
{
    Vec3 pos { get; set; }

    Vec3 localPos { get; set; }

    Vec3 localAngle { get; set; }

    Vec3 localScale { get; set; }

    Vec3 endlocalPos { get; set; }

    Vec3 endlocalAngle { get; set; }

    Vec3 endlocalScale { get; set; }
}
