namespace Lumo.Game.Rooms;

/// <summary>A bin whose lid flips open instead of lifting.</summary>
public class P1_Trash : Trash
{
    /// <summary>The picture of the open lid.</summary>
    public Node openGai = null!;

    public override void OpenCloseGai(bool isOpen, float delay)
    {
        gaiMoveYTween?.Kill();
        gaiMoveYTween = Tween.After(delay, () =>
        {
            gaizi?.SetActive(!isOpen);
            openGai.SetActive(isOpen);
        }).SetTarget(Node);
    }
}
