/*
 * Turns the position of a dragged probe into one of three results and shows it on a rigged screen.
 * Each drag event looks for a body near the probe and compares its clothes with the list of gowns.
 * ShowResule then acts only if the result differs from the last one, and letting go of the probe
 * brings back the idle screen.
 */
namespace Lumo.Game.Rooms;

/// <summary>The ultrasound scanner: held to a tummy it shows a baby under a maternity gown, and otherwise what was had for lunch.</summary>
public class Pr_PregnantDetection : BasicEntity
{
    const int Nobody = 0;
    const int Expecting = 1;
    const int NotExpecting = 2;

    const float Reach = 0.7f;
    const string PictureSlot = "ping_02";
    const int BabyPicture = 2;
    const int FirstOtherPicture = 3;
    const int LastOtherPicture = 8;

    public List<string> pregnantClothesNames = [.. MaternityGowns.Names];

    /// <summary>The probes.</summary>
    public List<TouchItem> handles = [];

    /// <summary>The screen.</summary>
    public Skeleton pregnantSkAnim = null!;

    /// <summary>
    /// Matches none of the results, so the first call from InitAll is not taken for a repeat and
    /// the idle animation does start.
    /// </summary>
    int lastPregnantIndex = -1;

    public override void InitAll()
    {
        base.InitAll();
        foreach (var handle in handles)
        {
            handle.onTouchDrag += () => OnDetection(handle);
            handle.onTouchUp += () => ShowResule(Nobody);
        }
        ShowResule(Nobody);
    }

    public void OnDetection(TouchItem handle) => ShowResule(BodyAt(handle.this_Coll2D.Bounds.Center.XY) switch
    {
        null => Nobody,
        { clothesName: { } worn } when pregnantClothesNames.Contains(worn) => Expecting,
        _ => NotExpecting,
    });

    public void ShowResule(int pregnantIndex)
    {
        // Dragging reports repeatedly; without this check each report would restart the animation
        // and draw another random picture.
        if (pregnantIndex == lastPregnantIndex)
            return;
        lastPregnantIndex = pregnantIndex;
        if (pregnantIndex == Nobody)
            pregnantSkAnim.Play("moren", loop: true);
        else
            Scan(pregnantIndex == Expecting ? BabyPicture : Chance.Range(FirstOtherPicture, LastOtherPicture + 1));
    }

    /// <summary>
    /// Takes the first body within 0.7 of the probe, not the nearest, and only in the active room.
    /// With no bodies registered it returns null, which counts as Nobody.
    /// </summary>
    static CharaBodyVessel? BodyAt(Vec2 probe) =>
        MyGlobal.AllCharaVesselDic.GetValueOrDefault(_MyTitleEnum.characters_body)?.OfType<CharaBodyVessel>()
            .FirstOrDefault(body => body.Node.IsChildOf(MyGlobal.Instance.activeRoom_Tf) && Vec2.Distance(body.pos.XY, probe) < Reach);

    void Scan(int picture)
    {
        pregnantSkAnim.Play("dian", loop: true).MixDuration = 0;
        // The picture goes into the slot one frame after the animation has started; picture 2, for
        // example, is the attachment "ping_02".
        this.ThisDelayFrameCall(1, () => pregnantSkAnim.SetAttachment(PictureSlot, $"ping_0{picture}"));
    }
}
