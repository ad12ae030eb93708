/*
 * Chooses the background tune for a music SoundType, or null when the type names no music. The
 * result is a written score rather than audio: a Performance has to play it before there is a
 * Sound.
 */
namespace Lumo.Content.Sounds;

/// <summary>Which tune plays where.</summary>
static class Music
{
    /// <summary>
    /// Only the matching arm is evaluated, so the other tunes are not built. The ClinicTunes
    /// properties create a new Tune on each read, so two calls for the same type give separate
    /// objects; a caller that wants to keep the rendered music should key it by the SoundType.
    /// </summary>
    public static Tune? For(SoundType type) => type switch
    {
        SoundType.selectRoom_bg => TownTunes.Title,
        SoundType.StartRoom_bg => TownTunes.Welcome,
        SoundType.SeleRoom_bg => TownTunes.Town,
        SoundType.minigamebg1 => TownTunes.LittleDoctor,
        SoundType.minigamebg2 => TownTunes.FeelingBetter,
        SoundType.PregnantRoom_bg => WardTunes.Expecting,
        SoundType.BabyRoom_bg => WardTunes.Lullaby,
        SoundType.PatientRoom1_bg => WardTunes.GetWellSoon,
        SoundType.PatientRoom2_bg => WardTunes.AfternoonNap,
        SoundType.PatientRoom3_bg => WardTunes.GoingHome,
        SoundType.PsychicRoomBG => WardTunes.QuietTalk,
        SoundType.EmergencyRoom_bg => ClinicTunes.HelpIsHere,
        SoundType.SurgeryRoom_bg => ClinicTunes.SteadyHands,
        SoundType.MouthRoom_bg => ClinicTunes.BrushBrush,
        SoundType.EyeRoom_bg => ClinicTunes.Peekaboo,
        SoundType.MRIRoom_bg => ClinicTunes.SpaceTunnel,
        SoundType.RadialRoomBG => ClinicTunes.FunnyBones,
        SoundType.RestaurantRoomBG => WorkTunes.Lunchtime,
        SoundType.OfficeRoomBG => WorkTunes.Paperwork,
        SoundType.MedicineRoomBG => WorkTunes.CountingPills,
        SoundType.LabRoomBG => WorkTunes.BubblingOver,
        SoundType.DisinfectionRoomBG => WorkTunes.SoapSuds,
        SoundType.ParkingRoom_bg => WorkTunes.AmbulanceDrive,
        _ => null,
    };
}
