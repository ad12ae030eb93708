namespace Lumo.Content;

/// <summary>A pot plant that says thank you with hearts when it is watered.</summary>
sealed class ThirstyPlant : Component, IDragHitTar
{
    public Particles hearts = null!;

    public Collider this_Coll2D => Get<Collider>()!;

    public static Kind Of(int id, string picture) => Toy.Of<Toys>(id, picture, pot =>
        pot.Node.Add<ThirstyPlant>().hearts = pot.Node.Child("hearts", (0, 0.9f, 0)).AddParticles(Bits.PinkHeart)
            .Burst(3).Toward(90, spread: 60).Speed(1, 1.6f).Life(1).Size(0.4f, 0.6f).Fade(0, 0.4f).AtOrder(1).OnDemand());

    public void Drink() => hearts.Play();
}
