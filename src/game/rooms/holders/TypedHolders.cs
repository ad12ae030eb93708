namespace Lumo.Game.Rooms;

/// <summary>The glass cover of the baby room's cake stand.</summary>
public class Ba_CakeCover : Toys;

/// <summary>The cake stand in the baby room, which takes its own cover.</summary>
public class Ba_CakeCoverVessel : TypedVessel<Ba_CakeCover>;

/// <summary>A tool from the baby room's medicine kit.</summary>
public class Ba_MedicineStuff : Toys;

/// <summary>A place in the baby room's medicine kit.</summary>
public class Ba_MedicineStuffVessel : TypedVessel<Ba_MedicineStuff>;

/// <summary>A patient's chart in the emergency room.</summary>
public class Em_RecBanToy : Toys;

/// <summary>The pocket on an emergency bed for the patient's chart.</summary>
public class Em_RecBanVessel : TypedVessel<Em_RecBanToy>;

/// <summary>A piece of the eye clinic's model eye.</summary>
public class Ey_EyeToys : Toys;

/// <summary>The stand for the eye clinic's model eye.</summary>
public class Ey_EyeToyVessel : TypedVessel<Ey_EyeToys>;

/// <summary>A toothbrush of the VIP suite.</summary>
public class P1_ToothBrush : Toys;

/// <summary>The toothbrush mug of the VIP suite.</summary>
public class P1_ToothBrushVessel : TypedVessel<P1_ToothBrush>;

/// <summary>A pen of the three-bed ward.</summary>
public class P3_Pen : Toys;

/// <summary>The pen stand of the three-bed ward.</summary>
public class P3_PenVessel : TypedVessel<P3_Pen>;

/// <summary>The rubber stamp that postmarks letters.</summary>
public class P3_PostmarkToy : Toys;

/// <summary>The corner of a letter where the stamp comes down.</summary>
public class P3_PostmarkVessel : TypedVessel<P3_PostmarkToy>;

/// <summary>A cleaning cloth of the parking place.</summary>
public class Pa_DusterCloth : Toys;

/// <summary>The rail for the parking place's cleaning cloths.</summary>
public class Pa_DusterClothVessel : TypedVessel<Pa_DusterCloth>;

/// <summary>A car key.</summary>
public class Pa_Keys : Toys;

/// <summary>A hook of the parking place's key board.</summary>
public class Pa_KeysVessel : TypedVessel<Pa_Keys>;

/// <summary>A building block of the maternity room.</summary>
public class Pr_ToyBuildingBlock : Toys;

/// <summary>The tray for the maternity room's building blocks.</summary>
public class Pr_VesselBuildingBlock : TypedVessel<Pr_ToyBuildingBlock>;

/// <summary>The rack for the operating theatre's test tubes.</summary>
public class Su_TestTubeVessel : TypedVessel<Su_TestTube>;
