namespace Lumo.Game.Services;

/// <summary>Makes a UI button, or anything with a collider, open the review page.</summary>
public sealed class HighPraiseBtn : Component
{
    protected override void Start()
    {
        if (Get<Button>() is { } button)
            button.Clicked += GetHighPraise.OpenHighPraise;
        else if (Get<Collider>() is not null)
            (Get<MyCollButton>() ?? Node.Add<MyCollButton>()).onTouchClick += GetHighPraise.OpenHighPraise;
    }
}

/// <summary>A button in a room that opens the review page.</summary>
public sealed class HaoPingBtn : MyCollButton
{
    protected override void Start() => onTouchClick += GetHighPraise.OpenHighPraise;
}
