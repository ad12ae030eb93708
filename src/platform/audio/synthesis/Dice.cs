namespace Lumo.Platform;

/// <summary>Chance for recipes. It is kept apart from the game's, so that a sound is always the same and never alters play.</summary>
sealed class Dice(int seed)
{
    uint state = ((uint)seed * 2654435761) | 1;

    public float Between(float least, float most)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return least + (most - least) * (state / (float)uint.MaxValue);
    }
}
