/*
 * Runs the mask through one use. EnableColl(true) blocks touch and puts Soak off to the end of the
 * frame; Soak shows the mask on the face and starts the fade, and UseUp then takes it out of its
 * vessel and raises onInTrash. InTrashReset restores the held look for another use.
 */
namespace Lumo.Game.Items;

/// <summary>The beauty mask: it rests on a face for a few seconds, fades, and is used up.</summary>
public class TouShi_MianMo : TouShi
{
    const float RestSeconds = 3;
    const float FadeSeconds = 1;

    public Node maskHold = null!;

    Sprite maskInFaceSR => Node.RequireChild<Sprite>("MaskInFace");

    protected override void Reset()
    {
        base.Reset();
        canRebuild = true;
    }

    public override void EnableColl(bool isInTou)
    {
        if (!isInTou)
            return;
        SetCanTouch(false);
        this.DelayEndFrameCall(Soak);
    }

    public override void InTrashReset()
    {
        base.InTrashReset();
        ShowOnFace(false);
        // The fade ended at alpha 0, so without this a reused mask would be invisible on the face.
        maskInFaceSR.Color = maskInFaceSR.Color.WithAlpha(1);
        SetCanTouch(true);
    }

    void Soak()
    {
        // Finishes any running move first, so the smoke appears where the mask comes to rest.
        move_Tween?.Complete();
        ShowOnFace(true);
        SpawnManager.Instance.CreatEffect(EffectBaseIdType.smoke_Food, null, this_Coll2D.Bounds.Center);
        Disposals.After(maskInFaceSR.FadeTo(0, FadeSeconds).SetDelay(RestSeconds), UseUp);
    }

    void UseUp()
    {
        OutVessel(true);
        onInTrash?.Invoke();
    }

    void ShowOnFace(bool onFace)
    {
        maskHold.SetActive(!onFace);
        maskInFaceSR.Node.SetActive(onFace);
    }
}
