using Lumo.Content.MiniGames;

namespace Lumo.Tests;

/// <summary>What must hold for every treatment, one row for each game that has a script.</summary>
public sealed class TreatmentTests
{
    public static TheoryData<TreatSickType> Games => [.. Doctor.Scripts.Select(script => script.Disease)];

    /// <summary>A game without a script would drop out of every table that plays the games through.</summary>
    [Fact]
    public void Every_disease_has_a_script_that_plays_its_game()
    {
        Assert.Equal(Enum.GetValues<TreatSickType>().Where(disease => disease != TreatSickType.none), Doctor.Scripts.Select(script => script.Disease));
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void A_game_leads_from_the_entrance_to_the_reward_with_its_steps_in_order(TreatSickType disease)
    {
        using var game = Play.InTreatment(disease);
        var patient = game.Doctor.Room.rwTool.CurRenSpnie!;
        List<string> told = [];
        MiNiEvent.Instance.StartMiNiGame += started => told.Add($"start {started}");
        MiNiEvent.Instance.OverOneStep += step => told.Add($"{step}");
        MiNiEvent.Instance.OverMiNiGame += cured => told.Add($"end {cured}");
        Assert.Equal($"{disease.Idle()}", patient.AnimationName);

        game.Doctor.Cure();

        Assert.Equal([$"start {disease}", .. disease.Steps().Select(step => $"{step}"), $"end {disease}"], told);
        Assert.Equal("xiao", patient.AnimationName);
        Assert.False(GameUI.Instance.backBtn.Node.ActiveSelf);

        game.Doctor.CureAndLeave();

        Assert.True(game.IsShowing(UIPanelEnum.UI_MiniGameReward));
    }

    /// <summary>
    /// The cure's balloons stand tied to their present on the floor, wholly on the screen, right of the patient's face, under the
    /// coins and clear of the finish button.
    /// </summary>
    [Theory]
    [MemberData(nameof(Games))]
    public void The_cures_balloons_stand_clear_of_the_face_the_coins_and_the_finish_button(TreatSickType disease)
    {
        const float Coins = 1.4f;
        const float ButtonRadius = 1.6f;
        const float HalfAFace = 1.6f;
        using var game = Play.InTreatment(disease);
        var room = game.Doctor.Cure().Room;
        var balloons = game.Find<CuredBalloons>().bunch.Get<Sprite>()!.Bounds.Rect;
        var face = room.GetInChildren<TreatmentGame>()!.rwTool.CurRenSpnie!.FindBone(PatientBones.Head)!.Position.XY;
        var (bottom, top) = (room.ScreenCorner.y, 2 * Camera.Main!.Node.Position.y - room.ScreenCorner.y);
        var button = room.overBtn.Position.XY;

        Assert.True(balloons.Min.x > face.x + HalfAFace, $"over the face: {balloons} and the head at {face}");
        Assert.True(balloons.Max.y < top - Coins && balloons.Min.y > bottom, $"off the screen's height: {balloons} within {bottom}..{top}");
        Assert.True(Vec2.Distance(Vec2.Min(Vec2.Max(button, balloons.Min), balloons.Max), button) > ButtonRadius, $"on the button: {balloons} and {button}");
    }

    /// <summary>The tray rocks on its stand when it wiggles; the stand stays upright on the floor under it.</summary>
    [Fact]
    public void The_tray_rocks_on_its_stand_which_stays_upright()
    {
        using var game = Play.InTreatment(TreatSickType.sprain);
        var tray = game.Doctor.OpenTheTray().Treatment!.ShouGroup;
        var stand = tray.Parent!.RequireChild("stand");
        var (rocked, tilted) = (0f, 0f);
        tray.Get<ShouGroupTool>()!.ShowGroupHintFun();
        for (var frame = 0; frame < 30; frame++, game.Frames(1))
            (rocked, tilted) = (MathF.Max(rocked, MathF.Abs(Maths.DeltaAngle(0, tray.Angles.z))), MathF.Max(tilted, MathF.Abs(Maths.DeltaAngle(0, stand.Angles.z))));

        Assert.True(rocked > 5, $"the tray rocked {rocked} degrees");
        Assert.True(tilted < 0.5f, $"the stand tilted {tilted} degrees");
    }

    /// <summary>A tool lying on the tray has its shadow under it; in a finger it leaves the shadow behind, and finds it again back home.</summary>
    [Fact]
    public void A_tools_shadow_shows_only_while_it_lies_on_the_tray()
    {
        using var game = Play.InTreatment(TreatSickType.sprain);
        game.Doctor.ReadyFor(StepType.sprain_penji);
        var spray = game.Find<NSPenJiTool>();
        var shadow = spray.Node.RequireChild("shadow");
        Assert.True(shadow.ActiveInHierarchy);
        var (under, tool) = (shadow.Get<Sprite>()!.Bounds, spray.Node.Get<Sprite>()!.Bounds);
        Assert.True(MathF.Abs(under.Center.y - tool.Min.y) < 0.2f && tool.Rect.Contains((under.Center.x, tool.Center.y)), $"the shadow {under} is not under the tool {tool}");

        var finger = game.Hold(spray).MoveOnScreen(game.ToScreen(game.Find<PenJiHitTar>().Node.Position), frames: 10);
        Assert.False(shadow.ActiveInHierarchy);

        finger.Lift();
        game.Seconds(1.5f);
        Assert.True(shadow.ActiveInHierarchy);
    }

    /// <summary>On the design's screen, whatever a finger can take at a step is drawn at least a button's width across.</summary>
    [Theory]
    [MemberData(nameof(Games))]
    public void Every_tool_within_reach_is_drawn_wide_enough_for_a_small_finger(TreatSickType disease)
    {
        const float LeastPixels = 96;
        using var game = Play.InTreatment(disease);
        var doctor = game.Doctor;
        List<string> narrow = [];
        foreach (var step in disease.Steps())
        {
            doctor.ReadyFor(step);
            game.WaitUntil(() => doctor.WithinReach.Count > 0 || doctor.Step != step, seconds: 25).Seconds(1);
            var pixelsPerUnit = Screen.Height / (2 * SceneProperty.Instance.MainCam.HalfHeight);
            foreach (var node in doctor.WithinReach)
            {
                // The face-mask brush rests in its bowl as a picture of its own, between the bowl's back and its rim.
                var drawn = (node.Get<ShuaZiTool>()?.shuaziFront ?? node).GetAllInChildren<Renderer>()
                    .Where(renderer => renderer.IsActiveAndEnabled && renderer is not Particles && !renderer.Node.Name.Contains("Hint", StringComparison.OrdinalIgnoreCase))
                    .Select(renderer => renderer.Bounds.Rect).ToList();
                var width = drawn.Count == 0 ? 0 : (drawn.Select(rect => rect.Max.x).Max() - drawn.Select(rect => rect.Min.x).Min()) * pixelsPerUnit;
                if (width < LeastPixels)
                    narrow.Add($"{step} {node.Name} {width:0} px");
            }
        }

        Assert.Empty(narrow);
    }
}

/// <summary>The patients share one rig, but not their ears, masks and colours.</summary>
public sealed class PatientFitTests
{
    [Theory]
    [MemberData(nameof(TreatmentTests.Games), MemberType = typeof(TreatmentTests))]
    public void Every_patient_can_be_cured(TreatSickType disease)
    {
        using var game = Play.Start();
        foreach (var patient in PatientRig.Patients)
        {
            var doctor = game.EnterTreatment(disease, patient).Doctor.Cure();

            Assert.Equal($"{patient}", doctor.Room.rwTool.CurRenSpnie!.Name);
            Assert.Equal(disease.Steps(), doctor.Treatment!.StepsDone);
        }
    }

    /// <summary>The close-ups show a patient four and a half times as large as a room does, where a bare arm end reads as a stump.</summary>
    [Fact]
    public void Every_patient_has_a_neck_and_a_hand_or_wing_tip_at_each_arm()
    {
        using var game = Play.Launch();
        List<string> missing = [];
        foreach (var patient in PatientRig.Patients)
        {
            var drawn = PatientRig.Of(patient).Parts.Where(part => part.Picture is not null).Select(part => part.Name).ToHashSet();
            string[] needed = patient == TreatCharaType.niao ? ["throat"] : ["throat", "armLHand", "armRHand"];
            missing.AddRange(needed.Where(part => !drawn.Contains(part)).Select(part => $"{patient} {part}"));
        }

        Assert.Empty(missing);
    }

    [Fact]
    public void Every_patient_has_every_animation()
    {
        var named = Enum.GetNames<AnimaName>().Skip(1).Order();
        using var game = Play.Launch();

        Assert.All(PatientRig.Patients, patient => Assert.Equal(named, PatientRig.Of(patient).Animations.Select(clip => clip.Name).Order()));
    }
}

/// <summary>A child aims at what is drawn, not at the hidden place that takes a tool.</summary>
public sealed class ChildAimTests
{
    [Theory]
    [MemberData(nameof(TreatmentTests.Games), MemberType = typeof(TreatmentTests))]
    public void A_game_is_cured_by_aiming_at_the_middle_of_each_drawing_with_no_aim_taken_twice(TreatSickType disease)
    {
        using var game = Play.InTreatment(disease);

        var doctor = game.Doctor.AimingAsAChild().Cure();

        Assert.Equal(disease.Steps(), doctor.Treatment!.StepsDone);
    }
}

/// <summary>A child who can't read follows the hand that comes to a glowing place.</summary>
public sealed class HintFollowingTests
{
    /// <summary>Each tool is brought to the middle of the place that glows while it is held, after waiting for the hand.</summary>
    [Theory]
    [MemberData(nameof(TreatmentTests.Games), MemberType = typeof(TreatmentTests))]
    public void A_game_is_cured_by_a_child_who_waits_for_the_hint_and_brings_each_tool_where_it_glows(TreatSickType disease)
    {
        using var game = Play.InTreatment(disease);

        var doctor = game.Doctor.FollowingTheHint().Cure();

        Assert.Equal(disease.Steps(), doctor.Treatment!.StepsDone);
    }
}

/// <summary>What the hand that comes to a glowing place shows.</summary>
public sealed class GestureHintTests
{
    /// <summary>
    /// As a child first sees a step, nothing is drawn over the patient; once the child has done nothing for a while, a hand shows the
    /// gesture that the step's tool needs. It goes as soon as a tool is taken, and the place glows while the tool is in the finger.
    /// </summary>
    [Theory]
    [MemberData(nameof(TreatmentTests.Games), MemberType = typeof(TreatmentTests))]
    public void Every_step_shows_its_gesture_once_the_child_has_waited_and_only_a_glow_while_a_tool_is_held(TreatSickType disease)
    {
        using var game = Play.InTreatment(disease);
        var doctor = game.Doctor;
        List<string> wrong = [];
        foreach (var step in disease.Steps())
        {
            doctor.ReadyFor(step);
            var tool = doctor.Treatment!.ShouGroup.GetAllInChildren<TreatmentTool>(includeInactive: true).FirstOrDefault(tool => tool.Step == step);

            // A step with no tool that ends by itself is a wait, such as a timer's.
            if (tool is null && game.Seconds(GestureHint.QuietSeconds + 2).Doctor.Step != step)
                continue;
            if (tool is not null)
            {
                game.WaitUntil(() => doctor.HasToolWithinReach);
                if (Playing(doctor).FirstOrDefault(IsAGesture) is { } early)
                    wrong.Add($"{step}: {early} before the child has had time to look");
                game.Seconds(GestureHint.QuietSeconds + 1);
            }

            var wanted = GestureHint.AnimationOf(tool?.Gesture ?? ToolGesture.Tap);
            var waitedFor = Playing(doctor);

            // Some places show only once the child has chosen a tool, such as the one spot that a sticker of the row is for.
            if (waitedFor.Count > 0 && !waitedFor.Contains(wanted))
                wrong.Add($"{step}: no {wanted} after a wait, only {string.Join(", ", waitedFor)}");
            if (tool is null || TakeAside(doctor, step) is not { } hand)
                continue;
            if (Playing(doctor).FirstOrDefault(IsAGesture) is { } held)
                wrong.Add($"{step}: {held} while the tool is in the finger");
            if (!Playing(doctor).Contains(GestureHint.Plain))
                wrong.Add($"{step}: no glow while the tool is in the finger");

            // A tool held where it does nothing brings the hand back after a while.
            hand.Finger.Stay(GestureHint.QuietSeconds + 0.5f);
            if (!Playing(doctor).Contains(wanted))
                wrong.Add($"{step}: no {wanted} while the tool is held still where it does nothing");
            hand.LetGo();
        }

        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
    }

    /// <summary>
    /// A rub sweeps the hand from one side of the place to the other again and again, where a tap only dips at its edge; a hold
    /// brightens the place under the still hand.
    /// </summary>
    [Theory]
    [MemberData(nameof(TreatmentTests.Games), MemberType = typeof(TreatmentTests))]
    public void A_rubbing_hand_sweeps_across_its_place_and_a_holding_hand_brightens_it(TreatSickType disease)
    {
        const float Edge = 1.12f;
        using var game = Play.InTreatment(disease);
        var doctor = game.Doctor;
        List<string> unclear = [];
        foreach (var step in disease.Steps())
        {
            doctor.ReadyFor(step);
            if (doctor.Treatment!.ShouGroup.GetAllInChildren<TreatmentTool>(includeInactive: true).FirstOrDefault(tool => tool.Step == step) is not
                { Gesture: ToolGesture.Rub or ToolGesture.Hold } tool)
                continue;
            var wanted = GestureHint.AnimationOf(tool.Gesture);
            game.WaitUntil(() => doctor.HasToolWithinReach).Seconds(GestureHint.QuietSeconds + 1);
            var hand = Playing(doctor).Contains(wanted) ? null : TakeAside(doctor, step)?.Finger.Stay(GestureHint.QuietSeconds + 0.5f);
            var hint = doctor.Room.GetAllInChildren<Skeleton>().FirstOrDefault(ring => ring.AnimationName == wanted);
            Assert.True(hint is not null, $"{step}: no {wanted}");
            var (sweeps, side, filled) = (0, 0, 0f);
            for (var frame = 0; frame < 150; frame++, game.Frames(1))
            {
                var x = hint.Node.ToLocal(hint.FindBone("hand")!.Position).x / Edge;
                if (MathF.Abs(x) > 0.7f && MathF.Sign(x) != side)
                    (sweeps, side) = (sweeps + 1, MathF.Sign(x));
                filled = MathF.Max(filled, hint.FindBone("fill")!.Opacity);
            }
            if (tool.Gesture == ToolGesture.Rub ? sweeps < 4 : filled < 0.9f)
                unclear.Add($"{step} {wanted}: {sweeps} sweeps, filled {filled}");
            hand?.Lift();
        }

        Assert.Empty(unclear);
    }

    /// <summary>Where the hand brings a tool in and lets it go, holds it or rubs it, the tool's likeness travels under the hand.</summary>
    [Theory]
    [MemberData(nameof(TreatmentTests.Games), MemberType = typeof(TreatmentTests))]
    public void The_hand_brings_the_steps_tool_along(TreatSickType disease)
    {
        using var game = Play.InTreatment(disease);
        var doctor = game.Doctor;
        List<string> emptyHanded = [];
        foreach (var step in disease.Steps())
        {
            doctor.ReadyFor(step);
            if (doctor.Treatment!.ShouGroup.GetAllInChildren<TreatmentTool>(includeInactive: true).FirstOrDefault(tool => tool.Step == step) is not
                { Gesture: ToolGesture.Drop or ToolGesture.Hold or ToolGesture.Rub } tool)
                continue;
            game.WaitUntil(() => doctor.HasToolWithinReach).Seconds(GestureHint.QuietSeconds);
            var pictures = tool.Node.GetAllInChildren<Sprite>(includeInactive: true).Select(sprite => sprite.Picture).OfType<Picture>().ToHashSet();
            // How far from its place the hand came in from, and from how far of that it had the tool with it.
            var (handCame, toolCame) = (0f, 0f);
            for (var frame = 0; frame < 150; frame++, game.Frames(1))
            {
                foreach (var hint in doctor.Room.GetAllInChildren<GestureHint>())
                {
                    var (skeleton, carried) = (hint.Get<Skeleton>()!, hint.Node.Find("carried"));
                    if (skeleton.AnimationName != GestureHint.AnimationOf(tool.Gesture) || skeleton.FindBone("hand") is not { Opacity: > 0 } hand)
                        continue;
                    var away = Vec2.Distance(hand.Position.XY, hint.Node.Position.XY);
                    handCame = Math.Max(handCame, away);
                    if (carried is { ActiveInHierarchy: true } && Vec2.Distance(carried.Position.XY, hand.Position.XY) < 0.01f
                        && carried.GetAllInChildren<Sprite>().Any(sprite => sprite.Picture is { } picture && pictures.Contains(picture)))
                        toolCame = Math.Max(toolCame, away);
                }
            }
            // A step whose place shows only once the child has chosen a tool has no hand to bring one.
            if (handCame > 0 && toolCame < handCame * 0.9f)
                emptyHanded.Add($"{step} {tool.Gesture}: the hand came {handCame}, the tool with it {toolCame}");
        }

        Assert.True(emptyHanded.Count == 0, string.Join('\n', emptyHanded));
    }

    /// <summary>
    /// The place may be a face's eye, nose or mouth at the very moment the patient's feeling is the point: the hand's fingertip stops
    /// at the place's edge, not inside it, and the tool's likeness has faded before the hand gets there.
    /// </summary>
    [Theory]
    [MemberData(nameof(TreatmentTests.Games), MemberType = typeof(TreatmentTests))]
    public void The_hand_and_the_tools_likeness_stay_off_the_place(TreatSickType disease)
    {
        const float Edge = 1.12f;
        using var game = Play.InTreatment(disease);
        var doctor = game.Doctor;
        List<string> covering = [];
        foreach (var step in disease.Steps())
        {
            doctor.ReadyFor(step);
            game.Seconds(GestureHint.QuietSeconds);
            var (nearestHand, nearestLikeness) = (float.MaxValue, float.MaxValue);
            for (var frame = 0; frame < 130; frame++, game.Frames(1))
            {
                foreach (var hint in doctor.Room.GetAllInChildren<GestureHint>())
                {
                    if (hint.Get<Skeleton>()!.FindBone("hand") is { Opacity: > 0.05f } hand && hint.Get<Skeleton>()!.FindSlot("hand")?.Attachment is not null)
                        nearestHand = MathF.Min(nearestHand, hint.Node.ToLocal(hand.Position).XY.Length / Edge);
                    if (hint.Node.Find("carried") is { ActiveInHierarchy: true } carried
                        && carried.GetAllInChildren<Sprite>().Exists(sprite => sprite.Color.a > 0.05f))
                        nearestLikeness = MathF.Min(nearestLikeness, hint.Node.ToLocal(carried.Position).XY.Length / Edge);
                }
            }
            if (nearestHand < 0.85f || nearestLikeness < 1.8f)
                covering.Add($"{step}: hand {nearestHand:0.00}, likeness {nearestLikeness:0.00} places' edges from the middle");
        }

        Assert.True(covering.Count == 0, string.Join('\n', covering));
    }

    /// <summary>What the places of the step under way are showing.</summary>
    static List<string> Playing(Doctor doctor) => [.. doctor.Room.GetAllInChildren<GestureHint>().Select(hint => hint.Get<Skeleton>()!.AnimationName)];

    /// <summary>Takes the step's tool, or its box, and moves it aside, away from where it works.</summary>
    static ToolInHand? TakeAside(Doctor doctor, StepType step)
    {
        var hand = doctor.Take<TouchItem>(item => item is ToolBox || (item as TreatmentTool)?.Step == step);
        hand?.Finger.MoveBy((-1.5f, 1.5f));
        return hand;
    }

    static bool IsAGesture(string animation) => animation is not (GestureHint.Plain or GestureHint.Away);

    [Fact]
    public void The_ice_pack_on_the_swelling_shows_a_hand_rubbing_and_a_row_of_spots_rings_one_spot_at_a_time()
    {
        using var game = Play.InTreatment(TreatSickType.sprain);
        game.Doctor.ReadyFor(StepType.sprain_bingdai).Game.Seconds(GestureHint.QuietSeconds);
        Assert.Equal(["rub"], game.Find<MiniGame_Sprain>().hint.GetAllInChildren<Skeleton>().Select(ring => ring.AnimationName));

        using var acne = Play.InTreatment(TreatSickType.acne);
        acne.Doctor.ReadyFor(StepType.acne_baitou).Game.Seconds(GestureHint.QuietSeconds);
        var rings = acne.Doctor.Room.GetAllInChildren<GestureHint>().Select(hint => hint.Get<Skeleton>()!.AnimationName).ToList();
        Assert.Equal(["drop"], rings);

        // The ring moves on to the next whitehead once the first is gone, and never rings two at a time.
        var first = acne.Find<BaiTouHitTar>();
        first.ClearBaiTouFun();
        acne.Seconds(1);
        var ringed = acne.Doctor.Room.GetAllInChildren<GestureHint>();
        Assert.Single(ringed);
        Assert.False(ringed[0].Node.IsChildOf(first.Node));
    }
}
