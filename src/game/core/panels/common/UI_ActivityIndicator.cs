namespace Lumo.Game.Core;

/// <summary>The busy sign, shown until whoever opened it hides it.</summary>
public sealed class UI_ActivityIndicator : UIBase;
