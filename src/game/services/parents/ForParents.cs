namespace Lumo.Game.Services;

/// <summary>The page for parents, which the settings menu calls contact.</summary>
public sealed class ForParents : Component
{
    public const string Address = "cp/forParents";

    public Button btnHome = null!;

    public void Show() => Node.SetActive(true);

    protected override void Start() => btnHome.Clicked += () => Node.SetActive(false);
}
