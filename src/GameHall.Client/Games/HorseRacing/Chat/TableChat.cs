using GameHall.Client.Games.Shared;

namespace GameHall.Client.Games.HorseRacing;

/// <summary>What the players say and throw. Only what comes back from the server shows, the player's own too.</summary>
sealed class TableChat : Node
{
    public const string Event = HorseRacingModule.Prefix + "CHAT";
    public const int EmojiCount = 9;

    /// <summary>Half a text bubble's height, its shadow included.</summary>
    const float BubbleReach = 32;

    readonly TableScene scene;
    readonly Dictionary<PlayerSpot, ChatBubble> bubbles = [];
    readonly Node stickers;

    /// <param name="boxesTop">Where the bet boxes begin, on the screen: bubbles and stickers stay above.</param>
    public TableChat(TableScene scene, float boxesTop)
    {
        this.scene = scene;
        Panel = new(scene.Sound.Click, (emoji, text) => Send(scene.Core.User.Id, emoji, text, isSticker: false));

        // Over the player's own name, between the boxes and the balance.
        var own = scene.Seats.Own;
        bubbles[own] = Add(new ChatBubble(side: 1), own.Position + new Vector2(36, -16));
        foreach (var (index, seat) in scene.Seats.Seats.Index())
        {
            var side = seat.X < Screen.Centre.X ? 1 : -1;
            var bubbleY = Math.Min(seat.Y - 8, boxesTop - BubbleReach);
            var bubble = bubbles[seat] = Add(new ChatBubble(side), seat.X + (40 * side), bubbleY);
            var picker = new StickerPicker(number => Send(seat.Id ?? "", $"{number}", "", isSticker: true));
            var pickerY = Math.Min(seat.Y + 44, boxesTop - (StickerPicker.Height / 2) - 2);
            Add(picker, seat.X + (side * (56 + (StickerPicker.Width / 2))), pickerY);
            Add(new Button($"Seat{index}", 104, 116, Tapped), seat.Position + new Vector2(0, 18));
            seat.OccupantChanged += bubble.Close;
            seat.OccupantChanged += picker.Close;

            void Tapped()
            {
                if (seat.Id is { Length: > 0 })
                {
                    picker.Toggle();
                }
            }
        }

        stickers = Add(new Node());
    }

    public ChatPanel Panel { get; }

    public static Picture Emoji(int number) => $"horse-racing/emoji-{number}";

    public void SetAndMoveSticker(Message data)
    {
        var isSticker = data.Flag("send");
        var (sender, receiver) = (data.Text("s_id"), data.Text("r_id"));
        data.Require("image");
        var text = data.Text("text");
        if (isSticker)
        {
            var number = ImageOf(data, 1, Sticker.Count);
            stickers.Add(new Sticker(number), PlaceOf(sender)).FlyTo(PlaceOf(receiver));
        }
        else if (SpotOf(sender) is { } spot && (spot is Seat || receiver == sender))
        {
            if (text.Length > 0)
            {
                bubbles[spot].Say(text);
            }
            else
            {
                bubbles[spot].Show(Emoji(ImageOf(data, 0, EmojiCount - 1)));
            }
        }
    }

    static int ImageOf(Message data, int least, int most) =>
        data.Int("image") is var number && number >= least && number <= most
            ? number
            : throw data["image"].Unreadable();

    /// <summary>
    /// The player's panel or the seat that holds the id; an empty id that is not the player's own is that of the first
    /// empty seat.
    /// </summary>
    PlayerSpot? SpotOf(string id) => id.Length > 0 || id == scene.Core.User.Id
        ? scene.Seats.Find(id)
        : scene.Seats.Seats.FirstOrDefault(seat => seat.Id is not { Length: > 0 });

    Vector2 PlaceOf(string id) => (SpotOf(id) ?? (Node)scene.OthersPile).WorldPosition;

    void Send(string receiver, string image, string text, bool isSticker) => scene.Core.Send(Request.With(
        Event,
        ("s_id", scene.Core.User.Id), ("r_id", receiver), ("image", image), ("text", text), ("send", isSticker)));
}
