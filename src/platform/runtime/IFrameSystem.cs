namespace Lumo.Platform;

/// <summary>The moments of a frame at which a system can run, in order.</summary>
public enum FramePhase
{
    /// <summary>Before any component runs.</summary>
    Input,

    /// <summary>After the fixed updates.</summary>
    Physics,

    /// <summary>After updates and routines, before late updates.</summary>
    Animation,

    /// <summary>After late updates.</summary>
    Late,

    /// <summary>Last of all, after destruction.</summary>
    EndOfFrame,
}

/// <summary>A runtime's state or service that has work to do in every frame.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    void Tick();
}
