/*
 * Shows one player found by a search and sends them a friend request. SetData fills the row from
 * the record and derives the button and its marks from the relation. Send marks the request as
 * sent before the server has answered, and takes the marks back unless the reply is OK.
 */
namespace Lumo.Game.Social;

/// <summary>A player whom the search has found, with the button that asks them to be friends.</summary>
public sealed class UI_SearchedItem : Component
{
    Button reqBtn = null!;

    public UserRaw data { get; private set; } = null!;

    public void SetData(UserRaw record)
    {
        data = record;
        Node.RequireChild<Label>("nick").ShowListedName(new PlayerNameDetail(data.nick, LanguageNames.Parse(data.lang)));
        Node.RequireChild<Image>("avatar").ShowAvatar(User.KnownAvatar(data.avatar));
        Node.RequireChild<Label>("lvTxt").Text = $"{data.level}";
        Node.RequireChild<Label>("likeTxt").Text = $"{data.like}";
        Node.RequireChild<Label>("uidText").ShowUid(data.uid);

        // The cast accepts any number; one without a matching member fails every test below, which
        // hides the button, as Pending and NPC do.
        var relation = (Relationship)data.relation;
        reqBtn = Node.RequireChild<Button>("send");
        reqBtn.Clicked += () => Send().Forget();
        reqBtn.Node.SetActive(relation is Relationship.Stranger or Relationship.ReqSent or Relationship.Confirmed);
        reqBtn.Interactable = relation == Relationship.Stranger;
        // ReqSent shows both marks, Confirmed only the one on the button, and Stranger neither.
        ShowMarks(isAsked: relation is Relationship.ReqSent or Relationship.Confirmed, isWaiting: relation == Relationship.ReqSent);
    }

    async Task Send()
    {
        reqBtn.Interactable = false;
        ShowMarks(isAsked: true, isWaiting: true);
        var reply = await Player.Instance.SendFriendReq(data.uid);
        if (this.IsAlive() && reply?.code != ErrCode.OK)
            ShowMarks(isAsked: false, isWaiting: false);
    }

    void ShowMarks(bool isAsked, bool isWaiting)
    {
        reqBtn.Node.RequireChild("sended").SetActive(isAsked);
        Node.RequireChild("sign").SetActive(isWaiting);
    }
}
