/*
 * Folds a menu of buttons in and out and carries out what its entries ask for. Start wires the
 * buttons through OnCountedClick, which reports a tap to the listeners of CPNSData before it acts,
 * and turns the menu to expandDirection. ToggleMenu flips the menu, while Update closes it when a
 * touch begins elsewhere.
 */
namespace Lumo.Game.Services;

/// <summary>The settings button and the menu that it folds out: contact, the privacy page and, where required, the privacy options.</summary>
public sealed class SettingUI : Component
{
    public Button btnSetting = null!;
    public Node menuObj = null!;
    public Button btnContact = null!;
    public Button btnPrivacy = null!;
    public Button btnOption = null!;
    public ExpandDirection expandDirection;

    Node? contactView;

    /// <summary>The way in which the menu unfolds.</summary>
    public enum ExpandDirection
    {
        Up = 0,
        Down = 1,
        Left = 2,
        Right = 3,
    }

    static string PRIVACY => ServiceHosts.Current.Privacy + "/privacy/lumo-privacy.html#app=";

    /// <summary>Turns the menu to unfold that way, and its entries back upright.</summary>
    public void ChangeDirection(ExpandDirection direction)
    {
        // Down is the layout without a turn. The entries get the opposite angle: Left turns the
        // menu by 270 and each entry by -270, which adds up to 0.
        var angle = direction switch { ExpandDirection.Up => 180, ExpandDirection.Left => 270, ExpandDirection.Right => 90, _ => 0 };
        menuObj.SetLocalEulerAngleZ(angle);
        foreach (var entry in menuObj.Children)
            entry.SetLocalEulerAngleZ(-angle);
    }

    protected override void Start()
    {
        Log.Info(AppIdentity.ProductName);
        btnSetting.OnCountedClick("设置按钮的点击次数", ToggleMenu);
        btnContact.OnCountedClick("联系我们按钮的点击次数", ShowContact);
        btnPrivacy.OnCountedClick("隐私政策按钮的点击次数", () => Links.Open(PRIVACY + AppIdentity.ProductName));
        btnOption.OnCountedClick("隐私选项按钮的点击次数", UMPController.Instance.ShowPrivacyOptionsForm);
        ChangeDirection(expandDirection);
    }

    protected override void Update()
    {
        // Looks at the first touch alone, in the frame in which it begins; the raycast is made
        // only while the menu is open.
        if (menuObj.ActiveSelf && Input.Touches is [{ Phase: TouchPhase.Began } touch, ..]
            && !UiRaycast.All(touch.Position).Exists(hit => hit.IsChildOf(menuObj)))
            menuObj.SetActive(false);
    }

    void ToggleMenu()
    {
        // Read anew at each opening, before the menu appears, so that a changed answer shows the
        // next time it unfolds.
        if (!menuObj.ActiveSelf)
            btnOption.Node.SetActive(UMPController.Instance.PrivacyOptionRequired);
        menuObj.SetActive(!menuObj.ActiveSelf);
    }

    void ShowContact()
    {
        // Needs a Canvas above this node. The page's home button only hides it, so the same copy
        // is brought to the front and switched on again.
        contactView ??= MyAddressables.Load<Template>(ForParents.Address)!.Instantiate(Node.GetInParent<Canvas>()!.Node);
        contactView.SetAsLastSibling();
        contactView.SetActive(true);
    }
}
