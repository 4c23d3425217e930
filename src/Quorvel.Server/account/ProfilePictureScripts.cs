/*
 * Serves the picture requests: a player uploads a picture, fetches one by id, or has a letter
 * picture drawn. Upload and MakeLetterPicture both end in Keep, which stores the new picture,
 * drops the player's older ones and points the account at the new id; that id is the reply. Each
 * handler checks the session inside the same transaction as its database work. Refusals are plain
 * text, except in Download, which answers 404.
 */
namespace Quorvel.Server;

/// <summary>
/// <c>/uploadprofilepicture.php</c> (a multipart POST), <c>/downloadprofilepicture.php</c> and the letter-picture
/// maker. A picture is checked as a whole PNG before it is kept; a picture id is looked up, never taken as a path.
/// </summary>
internal static class ProfilePictureScripts
{
    public const string TooSmall = "ERROR: TOO SMALL";
    public const string Unreadable = "ERROR: NOT A PICTURE";

    public static async Task<IResult> Upload(
        HttpRequest request,
        Database database,
        TimeProvider clock,
        IConfiguration configuration,
        EventBus events,
        PushQueue pushes
    )
    {
        var limits = AccountSettings.From(configuration);
        // Asked first because ReadFormAsync throws InvalidOperationException for another content
        // type, which the catch below does not cover.
        if (!request.HasFormContentType)
            return PlainReply.Text(Unreadable);
        IFormCollection form;
        try
        {
            form = await request.ReadFormAsync(request.HttpContext.RequestAborted);
        }
        catch (Exception unreadable) when (unreadable is InvalidDataException or IOException)
        {
            return PlainReply.Text(Unreadable);
        }
        IFormFile? image = form.Files.GetFile("image");
        // The size is tested before the copy, so no more than the allowed bytes are held in the
        // array.
        if (image is null || image.Length > limits.MaxPictureBytes)
            return PlainReply.Text(Unreadable);
        using var bytes = new MemoryStream();
        await image.CopyToAsync(bytes, request.HttpContext.RequestAborted);
        byte[] png = bytes.ToArray();
        // Check also applies the upper side limit, so a picture that is too large gets the same
        // reply as an unreadable one; only one that is too small is told apart.
        if (PngImage.Check(png, limits.MaxPictureSide) is not { } size)
            return PlainReply.Text(Unreadable);
        if (size.Width < limits.MinPictureSide || size.Height < limits.MinPictureSide)
            return PlainReply.Text(TooSmall);
        // The transaction opens only now, so reading the upload and inflating the picture do not
        // hold it open.
        string sessionId = form[ActionRunner.SessionField].FirstOrDefault() ?? "";
        (string reply, TransactionContext? done) = database.InTransaction(db =>
        {
            long now = clock.GetUtcNow().ToUnixTimeSeconds();
            // The null context tells the code after the transaction that there is nothing to push.
            if (SessionStore.Check(db, sessionId, now) is not int player)
                return (ServerReplyText.InvalidSession, (TransactionContext?)null);
            string id = Keep(db, player, png, now);
            // A picture of one's own is a milestone; a letter picture is not.
            var ctx = new TransactionContext(db, now, events);
            PictureMilestone.PictureUploaded(ctx, player);
            // Logged in the same transaction as the picture, but sent only after it has returned,
            // so no device hears of an upload that is still being stored.
            pushes.Log(db, ctx.Pushes, now);
            return (id, ctx);
        });
        if (done is not null)
            pushes.Send(done.Pushes);
        return PlainReply.Text(reply);
    }

    public static IResult Download(HttpRequest request, Database database, TimeProvider clock)
    {
        string sessionId = request.Query[ActionRunner.SessionField].FirstOrDefault() ?? "";
        string id = request.Query["profilepictureid"].FirstOrDefault() ?? "";
        // A refused session and an unknown id both end as null, so the 404 does not say which it
        // was. The query does not ask whose picture it is: players can load each other's.
        byte[]? png = database.InTransaction(db =>
            SessionStore.Check(db, sessionId, clock.GetUtcNow().ToUnixTimeSeconds()) is null
                ? null
                : db.QueryFirstOrDefault<byte[]>("SELECT png FROM pictures WHERE picture_id = @id", new { id })
        );
        return png is null ? Results.NotFound() : Results.Bytes(png, "image/png");
    }

    /// <summary>Draws a letter picture and makes it the player's; only staff draw one for another player.</summary>
    public static IResult MakeLetterPicture(HttpRequest request, Database database, TimeProvider clock)
    {
        string sessionId = request.Query[ActionRunner.SessionField].FirstOrDefault() ?? "";
        string letter = request.Query["letter"].FirstOrDefault() ?? "";
        // Without a readable number the picture is for the player who asks.
        bool named = Wire.TryInt(request.Query["playernr"].FirstOrDefault(), out int target);
        return PlainReply.Text(
            database.InTransaction(db =>
            {
                long now = clock.GetUtcNow().ToUnixTimeSeconds();
                if (SessionStore.Check(db, sessionId, now) is not int player)
                    return ServerReplyText.InvalidSession;
                int whose = named ? target : player;
                // Naming one's own number needs no staff rights. An asker without an account row
                // counts as not staff.
                if (whose != player && Accounts.ByNr(db, player)?.is_staff != true)
                    return StaffRules.NotStaff;
                // Comes after the staff test, so other players get the same refusal whether or not
                // the number exists.
                if (Accounts.ByNr(db, whose) is null)
                    return Players.NoSuchPlayer;
                return Keep(db, whose, LetterPicture.Draw(letter, whose), now);
            })
        );
    }

    /// <summary>
    /// Call it inside a transaction: between the delete and the account update, the account still
    /// names a picture that is gone. Each call makes a new id, so a changed picture never shares an
    /// id with the old one, and the old id stops working.
    /// </summary>
    private static string Keep(Db db, int playerNr, byte[] png, long now)
    {
        string id = Hashes.NewToken();
        db.Execute(
            "INSERT INTO pictures (picture_id, player_nr, png, created_ts) VALUES (@id, @playerNr, @png, @now)",
            new
            {
                id,
                playerNr,
                png,
                now,
            }
        );
        // Leaves one picture per player; the id test spares the row just inserted.
        db.Execute("DELETE FROM pictures WHERE player_nr = @playerNr AND picture_id <> @id", new { playerNr, id });
        Accounts.Set(db, playerNr, "picture_id", id);
        return id;
    }
}
