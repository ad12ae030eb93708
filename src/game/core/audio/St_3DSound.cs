namespace Lumo.Game.Core;

/// <summary>A looped sound that comes from this object for as long as it is active, and grows as the camera nears it.</summary>
public sealed class St_3DSound : Component
{
    /// <summary>When set, the sound follows the object as it moves.</summary>
    public Node? parend;
    public SoundType soundType;
    public Node childTemp = null!;

    int audioId;

    protected override void Reset() => parend = Node;

    protected override void Awake() => childTemp ??= Node.Child("temp");

    protected override void OnEnable()
    {
        audioId = AudioManager.PlaySound_3D(soundType, Node.Position.XY, loop: true);
        if (parend.IsAlive() && AudioManager.GetAudioSourceItem(audioId) is { } source)
        {
            source.Node.SetParent(childTemp);
            source.Node.Position = childTemp.Position.WithZ(0);
        }
    }

    protected override void OnDisable() => AudioManager.StopSound(audioId);
}
