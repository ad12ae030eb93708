namespace Lumo.Content.MiniGames;

/// <summary>Shows a tool's shadow only while the tool lies in its place: not in a finger, nor on its way back.</summary>
public sealed class ToolShadow : Component
{
    const float Settled = 0.02f;

    public Node shadow = null!;

    protected override void LateUpdate()
    {
        var lies = Get<TreatmentTool>() is not { } tool
            || (Node.Parent == tool.rootParent && (Node.LocalPosition - tool.rootPos).Length < Settled && Get<SortingGroup>()?.Order != TreatmentTool.HeldOrder);
        if (shadow.ActiveSelf != lies)
            shadow.SetActive(lies);
    }
}
