namespace Lumo.Content.Town;

/// <summary>The thanks for a cured patient: a card that fills with colour, and a wheel that multiplies the coins.</summary>
public static class TreatmentRewardPanel
{
    const float CardScale = 1.35f;
    const float AcceptScale = 1.2f;
    const float WheelMiddle = UI_MiniGameReward.CursorRestAngle / 2;

    static readonly int[] Rates = [2, 3, 5, 3, 2];

    static readonly PanelKind Panel = PanelKind.Of<UI_MiniGameReward>(UIPanelEnum.UI_MiniGameReward, root =>
    {
        var panel = root.Get<UI_MiniGameReward>()!;
        panel.spriteAtlas = PictureSet.Load(RewardKit.Titles);
        root.Dimmer();
        root.ConfettiRain();
        var window = root.Window((1400, 900), "mint", at: (0, -30));
        window.Drawing("titleImg", $"{RewardKit.Titles}/bravo_default", (0, -6)).From((0.5f, 1));
        panel.waveMat = FillingCard(window.Well("cardWell", (-390, -10), (480, 580), "sun"));
        panel.cursorRateDetails = Wheel(window.Box("wheel", (250, -330)));
        window.Drawing("heap", Coins.Sheet + "stacks", (130, -36), scale: 0.8f);
        window.Amount("rewardCoinText", "", (320, -40), fontSize: 84);

        // The button that goes on is the biggest and brightest; the one that plays a video first is small, pale and grey.
        window.PillButton("adClaimBtn", "video", (250, -160), "steel", width: 380, caption: "adClaimText").Quiet();
        // The panel grows the accept button in from nothing to its own size, so the larger size is held by the box around it. It
        // stands inside the frame, clear of its rim.
        var holder = window.Box("acceptHolder", (250, -322));
        holder.LocalScale = Vec3.One * AcceptScale;
        holder.PillButton("acceptBtn", "check", default, width: 520, caption: "acceptText").Quiet();
    }, example: () => [20]);

    static WaterMaterial FillingCard(Node well)
    {
        var halfHeight = CardFaces.Size.y * Picture.PixelsPerUnit * CardScale / 2;
        var dark = new WaterMaterial { Tint = Palette.Tone("lilac-shade"), WaveHeight = 0.03f, WaveSpeed = 3, InverseWaveLength = 7 };
        well.Rays(scale: 1.4f);
        var card = well.Box("card");
        var complete = card.Drawing("complete", CardFaces.Frames + "shine", (0, -halfHeight), CardScale).Hidden();
        complete.Drawing("lumo", "panels/common/pictures/lumo-glad", (0, 30), scale: 1.2f).Swaying(8, seconds: 1.2f);
        complete.Glitter("glitter", (380, 480), perSecond: 16);
        var hidden = card.Drawing("cardDarkImg", CardFaces.BackOf(CardTitleType.character), scale: CardScale);
        hidden.Get<Image>()!.Material = dark;
        hidden.Drawing("mystery", Kit.IconAddress("question"), (0, -146), scale: 1.3f).Swaying(10, seconds: 1.6f);
        card.Box("top", (0, halfHeight));
        card.Box("bottom", (0, -halfHeight));
        return dark;
    }

    static List<UI_MiniGameReward.CursorRateDetail> Wheel(Node hub)
    {
        var sector = UI_MiniGameReward.CursorRestAngle / Rates.Length;
        hub.Drawing("sectors", RewardKit.Parts + "wheel");
        foreach (var (index, rate) in Rates.Index())
        {
            var lean = WheelMiddle - (index + 0.5f) * sector;
            hub.Amount("rate", $"×{rate}", OnRim(lean, 530), fontSize: 56).SetLocalEulerAngleZ(lean);
        }
        var cursor = hub.Box("rotateCursor");
        cursor.Drawing("pointer", RewardKit.Parts + "pointer", OnRim(-WheelMiddle, 446)).SetLocalEulerAngleZ(-WheelMiddle);
        cursor.SetLocalEulerAngleZ(UI_MiniGameReward.CursorRestAngle);

        // The first sector reaches a little past the cursor's rest, so that rounding never leaves the cursor outside the wheel.
        return [.. Rates.Select((rate, index) => new UI_MiniGameReward.CursorRateDetail((Rates.Length - index) * sector + (index == 0 ? 1 : 0), rate))];
    }

    static Vec2 OnRim(float degreesLeft, float radius)
    {
        var (sin, cos) = MathF.SinCos(degreesLeft * Maths.Deg2Rad);
        return (-radius * sin, radius * cos);
    }
}
