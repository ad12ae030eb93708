namespace Lumo.Game.Services;

/// <summary>A button that opens a web page.</summary>
public sealed class LinkButton : Component
{
    public string link = "";

    protected override void Start() => Get<Button>()!.Clicked += () => Links.Open(link);
}
