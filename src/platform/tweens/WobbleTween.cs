namespace Lumo.Platform;

/// <summary>A punch or a shake: swings about the value that it finds, and ends on it.</summary>
sealed class WobbleTween : Tween
{
    const int FewestSwings = 2;

    readonly Func<Vec3> get;
    readonly Action<Vec3> set;
    readonly Vec3[] offsets;
    Vec3? rest;

    WobbleTween(Node node, Func<Vec3> get, Action<Vec3> set, float seconds, int vibrato)
        : base(node, seconds)
    {
        this.get = get;
        this.set = set;
        offsets = new Vec3[Math.Max(FewestSwings, (int)(vibrato * seconds)) + 1];
        SetEase(Ease.Linear);
    }

    public override Vec3 EndValue => rest ?? get();

    int Swings => offsets.Length - 1;

    /// <summary>Out by <paramref name="punch"/>, then to and fro, weaker each time; elasticity is how far it swings back past rest.</summary>
    public static Tween Punch(Node node, Func<Vec3> get, Action<Vec3> set, Vec3 punch, float seconds, int vibrato, float elasticity)
    {
        var tween = new WobbleTween(node, get, set, seconds, vibrato);
        for (var swing = 1; swing < tween.Swings; swing++)
        {
            var side = swing % 2 == 1 ? 1 : -elasticity;
            tween.offsets[swing] = punch * (side * tween.StrengthLeft(swing));
        }

        return tween;
    }

    /// <summary>To and fro within <paramref name="strength"/>; randomness, from 0 to 180, is how uneven the swings are.</summary>
    public static Tween Shake(
        Node node, Func<Vec3> get, Action<Vec3> set, Vec3 strength, float seconds, int vibrato, float randomness, bool fadeOut)
    {
        var tween = new WobbleTween(node, get, set, seconds, vibrato);
        var unevenness = Maths.Clamp01(randomness / 180);
        var side = Chance.Value < 0.5f ? 1f : -1f;
        for (var swing = 1; swing < tween.Swings; swing++)
        {
            side = -side;
            var sideOfY = Chance.Value < unevenness ? -side : side;
            var offset = new Vec3(strength.x * side * Reach(), strength.y * sideOfY * Reach(), strength.z * side * Reach());
            tween.offsets[swing] = fadeOut ? offset * tween.StrengthLeft(swing) : offset;
        }

        return tween;

        float Reach() => 1 - Chance.Value * unevenness;
    }

    private protected override void Begin() => rest = get();

    private protected override void Show(float progress, int loop)
    {
        var position = Maths.Clamp01(progress) * Swings;
        var swing = Math.Min((int)position, Swings - 1);
        set(rest.GetValueOrDefault() + Vec3.Lerp(offsets[swing], offsets[swing + 1], Ease.OutQuad.At(position - swing)));
    }

    float StrengthLeft(int swing) => 1 - (swing - 1f) / Swings;
}
