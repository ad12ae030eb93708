using Lumo.Content.MiniGames;

namespace Lumo.Dev;

/// <summary>Every treatment from the patient's entrance, step by step, to the cure; and all patients, well and ill.</summary>
sealed class TreatmentPages : IGalleryPages
{
    const float LongestPauseSeconds = 12;
    const float PatientSize = 0.25f;

    /// <summary>The tray is shown at rest between its wiggles.</summary>
    const float LevelDegrees = 0.5f;

    /// <summary>How long a picture waits for the hands to come to their rings, and how near the ring's line, in ring units, is there.</summary>
    const float HandSeconds = 4;
    const float HandAtRing = 0.4f;
    const float RingRadius = 1.12f;

    /// <summary>The part of each gesture's loop in which its hand is fully shown.</summary>
    const float HandShownFrom = 0.3f;
    const float HandShownUntil = 1.5f;

    static readonly Rect Standing = new(-1.5f, -0.15f, 3, 4);
    static readonly Template Figure = new("patient", root => Patient.Add(root));

    public IEnumerable<GalleryPage> Pages =>
    [
        .. Doctor.Scripts.SelectMany(script => PagesOf(script.Disease)),
        GalleryPage.OfSheet("patients", sheet => ShowPatients(sheet, TreatSickType.none)),
        .. TreatmentKind.All.Select(kind => GalleryPage.OfSheet($"patients-{kind.Disease}", sheet => ShowPatients(sheet, kind.Disease))),
        GalleryPage.OfSheet("patient-acting", ShowActing),
    ];

    static IEnumerable<GalleryPage> PagesOf(TreatSickType disease)
    {
        yield return Page(disease, "entrance", doctor => doctor.Game.WaitUntil(() => doctor.Room.clickBtn.Node.ActiveSelf).Seconds(0.3f));
        yield return Page(disease, "opening", doctor => Settle(doctor.Begin().Game.Seconds(0.7f).Doctor));
        foreach (var step in disease.Steps())
            yield return Page(disease, step.ToString().Split('_')[1], doctor => WaitForTools(doctor.OpenTheTray().PlayUpTo(step), handShown: false));
        var first = disease.Steps().First();
        yield return Page(disease, "hint", doctor => WaitForTools(doctor.OpenTheTray().PlayUpTo(first), handShown: true));
        yield return Page(disease, "cured", doctor => doctor.Cure());
    }

    /// <summary>Each disease is shown on a patient of its own.</summary>
    static GalleryPage Page(TreatSickType disease, string moment, Action<Doctor> play) => GalleryPage.OfPlay($"game-{disease}-{moment}", options =>
    {
        var game = Play.InTreatment(disease, (TreatCharaType)disease, options);
        play(game.Doctor);
        return game;
    });

    /// <summary>
    /// Until the tools of the last step have gone and something new can be touched, or a step that runs by itself is under way; and
    /// then until the tray is level: for the step as a child first sees it, before any hand has come; for the hint, once the child
    /// has waited long enough for the hand to come, with the hand at the place's edge. The eye test's answer card is shown once it
    /// has slid all the way down and its buttons answer.
    /// </summary>
    static void WaitForTools(Doctor doctor, bool handShown)
    {
        const float Pause = 0.25f;
        var isByItself = doctor.Step is StepType.cold_jishi or StepType.acne_jishi;
        doctor.Game.Seconds(1.2f);
        for (var waited = 0f; !isByItself && doctor.WithinReach.Count == 0 && waited < LongestPauseSeconds; waited += Pause)
            doctor.Game.Seconds(Pause);
        if (doctor.Treatment is MiniGame_RedEye { eyeBtns: var answers } && doctor.Step == StepType.redEye_ceshili)
            doctor.Game.WaitUntil(() => Array.TrueForAll(answers, answer => answer.canClick));
        if (handShown)
            Settle(doctor.Game.Seconds(GestureHint.QuietSeconds).Doctor);
        else
            Settle(doctor, doctor => IsRinged(doctor) && AreHandsAway(doctor), seconds: 1);
    }

    /// <summary>Until the tray is level and the hints' hands are on their rings.</summary>
    static void Settle(Doctor doctor) => Settle(doctor, AreHandsOnTheirRings, HandSeconds);

    static void Settle(Doctor doctor, Func<Doctor, bool> handsAreWhereWanted, float seconds)
    {
        for (var frame = 0; frame < seconds * GameTime.FramesPerSecond && !(IsTrayLevel(doctor) && handsAreWhereWanted(doctor)); frame++)
            doctor.Game.Frames(1);
        doctor.Game.WaitUntil(() => IsTrayLevel(doctor));
    }

    static bool IsTrayLevel(Doctor doctor) =>
        doctor.Treatment is not { } game || MathF.Abs(Maths.DeltaAngle(0, game.ShouGroup.LocalAngles.z)) < LevelDegrees;

    /// <summary>A hint's hand is shown where it points, on its ring, and not on its way there.</summary>
    static bool AreHandsOnTheirRings(Doctor doctor) => doctor.Room.GetAllInChildren<GestureHint>().TrueForAll(hint =>
        hint.Get<Skeleton>() is not { Current: { } playing } ring || playing.Name == GestureHint.Plain
        || (playing.AnimationTime is > HandShownFrom and < HandShownUntil
            && MathF.Abs(hint.Node.ToLocal(ring.FindBone("hand")!.Position).XY.Length - RingRadius) < HandAtRing));

    /// <summary>A step's rings show once the tray has come all the way up with its tools.</summary>
    static bool IsRinged(Doctor doctor) => doctor.Room.GetAllInChildren<GestureHint>().Count > 0;

    /// <summary>No hint's hand has come yet.</summary>
    static bool AreHandsAway(Doctor doctor) => doctor.Room.GetAllInChildren<GestureHint>().TrueForAll(hint =>
        hint.Get<Skeleton>() is not { Current: { } playing } || playing.Name is GestureHint.Plain or GestureHint.Away);

    static void ShowPatients(ContactSheet sheet, TreatSickType disease)
    {
        foreach (var who in PatientRig.Patients)
            AddPatient(sheet, who.ToString(), who, disease);
    }

    static void ShowActing(ContactSheet sheet)
    {
        foreach (var animation in Enum.GetValues<AnimaName>().Skip(1))
            AddPatient(sheet, animation.ToString(), TreatCharaType.mao, TreatSickType.none, animation);
    }

    static void AddPatient(ContactSheet sheet, string label, TreatCharaType who, TreatSickType disease, AnimaName acting = AnimaName.none) =>
        sheet.AddShot(label, Standing, node =>
        {
            var patient = Figure.Instantiate(node.Sized(PatientSize)).GetInChildren<RenWuTool>()!;
            patient.SetRenFun(who, disease);
            patient.PlayMorenAnima(acting);
        }, frames: 22);
}
