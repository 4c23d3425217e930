namespace Quorvel.Client;

/// <summary>
/// The message being answered, as it shows above the input while the reply is written: its writer's picture and
/// name, its date, and its own words (a quote it held stays behind). It is no message of the list: a press does nothing.
/// </summary>
public static class ChatReplyPreview
{
    public static ChatBubbleItem Of(ChatBubbleItem answered, string date, string quotedText)
    {
        ChatPlayers players = ChatDataManager.Instance.players;
        bool own = answered.PlayerNr == players.MyPlayerNr;
        bool support = answered.PlayerNr == ChatDataManager.Instance.accounts.GeneralSupportPlayerNr;
        string name = support ? "Quorvel Support" : players.GetPlayerName(answered.PlayerNr);
        return new ChatBubbleItem
        {
            MsgNr = -1,
            PlayerNr = answered.PlayerNr,
            IsOwn = own,
            Name = name,
            NameColour = support ? ChatColours.SupportName : ChatColours.NoticeGrey,
            Time = "",
            PictureId = answered.PictureId,
            Text = [new ChatSpan(date + "\n", ChatStyle.Small), .. ChatText.Parse(quotedText)],
            PlainText = ChatText.Plain(quotedText),
            // The panel is drawn in the colour of a bubble of others: the answered one stands out from it.
            Background = own ? ChatColours.Own : ChatColours.Quoted,
        };
    }
}
