namespace Lumo.Game.Core;

/// <summary>Called when something that takes time is over.</summary>
public delegate void CallBack();

public delegate void CallBack<in T>(T value);

public delegate void CallBack<in T1, in T2>(T1 first, T2 second);
