namespace Lumo.Game.Core;

/// <summary>Shows the Chinese or the English version of a hint.</summary>
public sealed class SetHintLanguage : Component
{
    public List<Node?> englishs = [];
    public List<Node?> chineses = [];

    protected override void Start()
    {
        englishs.ForEach(hint => hint?.SetActive(!DontDestory.Iszh));
        chineses.ForEach(hint => hint?.SetActive(DontDestory.Iszh));
    }
}
