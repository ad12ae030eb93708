namespace Lumo.Game.Rooms;

/// <summary>Marks a goods as a telephone's receiver.</summary>
public class Phone : Component;

/// <summary>A telephone's cradle.</summary>
public class PhoneVessel : MarkedVessel<Phone>;

/// <summary>Marks a goods as a small cordless telephone.</summary>
public class Sphone : Component;

/// <summary>The stand of a small cordless telephone.</summary>
public class SphoneVessel : MarkedVessel<Sphone>;

/// <summary>Marks a goods as a cup or medal.</summary>
public class AwardToy : Component;

/// <summary>A place in the showcase for awards.</summary>
public class AwardVessel : MarkedVessel<AwardToy>;
