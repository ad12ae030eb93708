using System.Globalization;

namespace Lumo.Game.Social;

/// <summary>A value of a player that others can watch and labels can show. Every set counts as a change.</summary>
public class DataProvider<T>(T initValue)
{
    readonly List<Label> props = [];
    T raw = initValue;

    /// <summary>Raised after each change, with this box and its new value.</summary>
    public event Action<object, T>? OnChanged;

    /// <summary>The value before the last change.</summary>
    public T Last { get; private set; } = initValue;

    public T Value
    {
        get => raw;
        set => Set(value);
    }

    public virtual string StrValue => Convert.ToString(raw, CultureInfo.InvariantCulture) ?? "";

    public virtual void UpdateText() => props.ForEach(label => label.Text = StrValue);

    /// <summary>Shows the value on a label.</summary>
    public virtual void BindText(object label)
    {
        var text = label as Label ?? throw new ArgumentException("没有text属性");
        if (!props.Contains(text))
        {
            props.Add(text);
            text.Text = StrValue;
        }
    }

    public virtual void Unbind(object label) => props.RemoveAll(bound => bound == label);

    protected virtual void Set(T value)
    {
        (Last, raw) = (raw, value);
        OnChanged?.Invoke(this, value);
    }
}

/// <summary>A count, which keeps its labels up to date.</summary>
public sealed class IntData(int initValue) : DataProvider<int>(initValue)
{
    /// <summary>The size of the last change.</summary>
    public int delta => Value - Last;

    protected override void Set(int value)
    {
        if (value != Value)
        {
            base.Set(value);
            UpdateText();
        }
    }
}

/// <summary>A number that tells only of real changes.</summary>
public sealed class FloatData(float initValue) : DataProvider<float>(initValue)
{
    /// <summary>The size of the last change.</summary>
    public float delta => Value - Last;

    protected override void Set(float value)
    {
        if (value != Value)
            base.Set(value);
    }
}

/// <summary>A text that tells only of real changes.</summary>
public sealed class StrData(string? initValue) : DataProvider<string?>(initValue)
{
    protected override void Set(string? value)
    {
        if (value != Value)
            base.Set(value);
    }
}
