namespace Lumo.Game.Core;

/// <summary>A manager with no duties; announcements go through <see cref="EventManager"/>.</summary>
public sealed class MyEvent : MonoSingleton<MyEvent>;
