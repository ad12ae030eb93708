namespace Lumo.Game.Rooms;

/// <summary>A place in the rack of coloured test tubes.</summary>
public class ShiguanColorVessel : MarkedVessel<ShiguanColor>;

/// <summary>Marks a goods as a plain test tube.</summary>
public class Shiguan : Component;

/// <summary>A place in the rack of plain test tubes.</summary>
public class ShiguanVessel : MarkedVessel<Shiguan>;

/// <summary>Marks a goods as a bottle that is kept under pressure.</summary>
public class Jiaya : Component;

/// <summary>A place under the pressure pump.</summary>
public class JiayaVessel : MarkedVessel<Jiaya>;
