namespace Lumo.Game.Social;

/// <summary>Keeps a card or a row in step with its player. Disposing lets go of the player, who outlives it.</summary>
public sealed class UserWatch : IDisposable
{
    Action? release;

    /// <summary>Shows a count on a label, now and whenever it changes.</summary>
    public UserWatch Bind(IntData count, Label label)
    {
        count.BindText(label);
        release += () => count.Unbind(label);
        return this;
    }

    /// <summary>Draws a value, now and whenever it changes.</summary>
    public UserWatch Follow<T>(DataProvider<T> value, Action draw)
    {
        value.OnChanged += OnChanged;
        release += () => value.OnChanged -= OnChanged;
        draw();
        return this;

        void OnChanged(object sender, T _) => draw();
    }

    public void Dispose()
    {
        release?.Invoke();
        release = null;
    }
}
