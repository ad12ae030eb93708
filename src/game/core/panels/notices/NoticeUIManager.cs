/*
 * Show queues each toast and subscribes to its timeout, which calls SendAway to move it off at the
 * top and close up the rest. The queue holds the toasts not yet sent away, oldest first.
 */
namespace Lumo.Game.Core;

/// <summary>Shows short messages that rise from below, queue up under each other and leave at the top.</summary>
public sealed class NoticeUIManager : MonoSingleton<NoticeUIManager>
{
    public const string TemplateAddress = "general/ui/prefabs/notice.prefab";

    const float MOVE_IN_SPEED = 1100;
    const float OffScreen = 800;
    const float ArrivalSpacing = 130;
    const float ClosedUpSpacing = 90;

    readonly Queue<NoticeItem> items = [];
    Template? tpl;

    public void Show(string msg)
    {
        var toast = LoadTemplate().Instantiate(Node).Get<NoticeItem>()!;
        AudioManager.PlaySound(SoundType.showNotice);
        toast.Node.Rect().AnchoredPosition = new Vec2(0, -OffScreen);
        toast.Show(msg);
        // Count is read before the toast joins the queue, so with two waiting it heads for -260.
        toast.MoveIn(-ArrivalSpacing * items.Count, MOVE_IN_SPEED);
        items.Enqueue(toast);
        toast.OnTimeout += SendAway;
    }

    protected override void Start() => LoadTemplate();

    Template LoadTemplate() =>
        tpl ??= MyAddressables.Load<Template>(TemplateAddress) ?? throw new MissingContentException("No toast template at " + TemplateAddress);

    void SendAway(object? sender, EventArgs _)
    {
        var toast = (NoticeItem)sender!;
        toast.OnTimeout -= SendAway;
        toast.MoveOut(OffScreen, MOVE_IN_SPEED);
        // Every toast has the same life time, so the head is taken to be the sender.
        items.Dequeue();
        // MoveTo, unlike MoveIn, leaves their age running; two remaining toasts go to 0 and -90.
        foreach (var (place, waiting) in items.Index())
            waiting.MoveTo(-ClosedUpSpacing * place, MOVE_IN_SPEED);
    }
}
