namespace Quorvel.Server;

/// <summary>A player's testimonial about the game, with one to five stars; the text may be empty.</summary>
[ServerAction("submittestimonial")]
internal sealed class SubmitTestimonial : IServerAction
{
    /// <summary>A testimonial is a few sentences: anything longer is not one.</summary>
    public const int LongestTestimonial = 2000;

    public const string TooLong = "ERROR: TESTIMONIAL TOO LONG";

    public string Handle(ActionContext ctx)
    {
        int rating = ctx.Int("rating");
        if (rating is < 1 or > 5)
            throw ActionRefused.MalformedField("rating");
        string testimonial = ctx.Text("testimonial").Trim();
        if (testimonial.Length > LongestTestimonial)
            return TooLong;
        ctx.Db.Execute(
            """
            INSERT INTO testimonials (player_nr, testimonial, rating, created_ts)
            VALUES (@player, @testimonial, @rating, @now)
            """,
            new
            {
                player = ctx.Player,
                testimonial,
                rating,
                now = ctx.Now,
            }
        );
        return ServerReplyText.Success;
    }
}
