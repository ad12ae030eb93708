/*
 * Dresses a stack for the tray: InitAll must come first, as it finds the count label through which
 * InitSetCard reaches the badge.
 */
namespace Lumo.Game.Town;

/// <summary>A stack as the tray shows it: no caption, and a badge with its count.</summary>
public sealed class Se_CardItem : CardItem
{
    Label countText = null!;

    Node Badge => countText.Node.Parent!;

    public override void InitAll()
    {
        base.InitAll();
        countText = Node.RequireChild<Label>("countText");
        nameText?.Node.SetActive(false);
    }

    public override void InitSetCard(CardNameType nameType)
    {
        ignoreUI = false;
        ShowCard(nameType, SelectRoom.Current?.GetCardSpr(nameType));
        Badge.SetActive(IsStackable);
        // Both marks are optional, and at most one shows: dark_many for a stackable card, dark_one
        // for any other.
        checkTf?.Find("dark_one")?.SetActive(!IsStackable);
        checkTf?.Find("dark_many")?.SetActive(IsStackable);
        updateCountView?.Invoke();
    }

    public override void UpdateCountView() => countText.Text = CountText;

    public override void OnCollect()
    {
        base.OnCollect();
        Badge.SetActive(false);
    }
}
