/*
 * Measures and paints the live particles. Both go through the same steps: a particle's own
 * placement, then the matrix from the space it lives in to the node, so the bounds match what is
 * drawn. Pictures are loaded once and kept until SetPicture drops them.
 */
using System.Numerics;

namespace Lumo.Platform;

public sealed partial class Particles
{
    /// <summary>
    /// Null until loaded. Changing Style.pictures directly leaves this as it was.
    /// </summary>
    Picture[]? pictures;

    public override Rect LocalBounds
    {
        get
        {
            var extent = new Extent();
            var toNode = SpaceToNode();
            foreach (ref var particle in Live)
                extent.Include(PictureOf(particle).Bounds, PlacementOf(particle) * toNode);

            return extent.ToRect();
        }
    }

    /// <summary>Replaces one of the pictures that its particles show.</summary>
    public void SetPicture(int index, string address)
    {
        Style.pictures[index] = address;
        // The next use loads the whole list again. Particles hold only an index, so those already
        // out change too.
        pictures = null;
    }

    protected internal override void Paint(Painter painter)
    {
        var toNode = SpaceToNode();
        foreach (ref var particle in Live)
            painter.Draw(PictureOf(particle), PlacementOf(particle) * toNode, Style.ColorOf(particle));
    }

    Picture[] LoadPictures() => pictures ??= [.. Style.pictures.Select(Picture.Load)];

    Picture PictureOf(in Particle particle) => (pictures ?? LoadPictures())[particle.Picture];

    /// <summary>
    /// Matrices apply from left to right: scale and turn about the picture's origin, then move.
    /// Sway is added only here and never enters Position.
    /// </summary>
    Matrix3x2 PlacementOf(in Particle particle) =>
        Matrix3x2.CreateScale(Style.ScaleOf(particle))
        * Matrix3x2.CreateRotation(particle.Angle * Maths.Deg2Rad)
        * Matrix3x2.CreateTranslation(particle.Position.x + Style.SwayOf(particle), particle.Position.y);

    Matrix3x2 SpaceToNode()
    {
        if (Space == Node || live.Count == 0)
            return Matrix3x2.Identity;

        // Three mapped points fix the matrix. With the node at (5, 0), unturned and unscaled, the
        // world's origin maps to (-5, 0), so a particle at (7, 1) is drawn at (2, 1).
        var origin = FromSpace(Vec3.Zero);
        var (right, up) = (FromSpace(Vec3.Right) - origin, FromSpace(Vec3.Up) - origin);
        return new Matrix3x2(right.x, right.y, up.x, up.y, origin.x, origin.y);
    }

    /// <summary>
    /// Without a Space the point is already in world terms.
    /// </summary>
    Vec3 FromSpace(Vec3 point) => Node.ToLocal(Space?.ToWorld(point) ?? point);
}
