using Quorvel.Server;

namespace Quorvel.Server.Tests;

/// <summary>
/// A small feature of the tests' own that uses every part of the frame: a table, actions that write to it, fail or
/// refuse, a deadline kind and an event handler. Each writes a note, so a test sees what was kept and what undone.
/// </summary>
internal sealed class NotebookSchema : IFeatureSchema
{
    public string Feature => "notebook";

    public IReadOnlyList<Migration> Migrations { get; } =
    [new("001-notes", "CREATE TABLE notes (note_nr INTEGER PRIMARY KEY, player_nr INTEGER, text TEXT NOT NULL)")];
}

internal static class Notes
{
    public const string PushType = "goto_note";

    public static int Write(TransactionContext ctx, int? playerNr, string text)
    {
        int noteNr = ctx.Db.Scalar<int>(
            "INSERT INTO notes (player_nr, text) VALUES (@playerNr, @text) RETURNING note_nr",
            new { playerNr, text }
        );
        if (playerNr is { } player)
            ctx.Push(player, new PushMessage(PushType, Wire.Text(noteNr)));
        return noteNr;
    }
}

/// <summary>Keeps <c>text</c>, <c>count</c> times, and answers the text as it arrived.</summary>
[ServerAction("note")]
internal sealed class WriteNote : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        string text = ctx.Text("text");
        int count = ctx.Int("count");
        for (int i = 0; i < count; i++)
            Notes.Write(ctx, ctx.Player, text);
        return text;
    }
}

[ServerAction("note_then_fail")]
internal sealed class NoteThenFail : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        Notes.Write(ctx, ctx.Player, "lost");
        throw new InvalidOperationException("The disk is full.");
    }
}

[ServerAction("note_then_refuse")]
internal sealed class NoteThenRefuse : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        Notes.Write(ctx, ctx.Player, "lost");
        throw new ActionRefused("ERROR: NOT YOUR TURN");
    }
}

/// <summary>A move that the client may send twice: acts once for each <c>move</c>.</summary>
[ServerAction("note_once")]
internal sealed class NoteOnce : IServerAction
{
    public string Handle(ActionContext ctx) =>
        ctx.Once(ctx.Text("move"), () => "SUCCESS " + Wire.Text(Notes.Write(ctx, ctx.Player, ctx.Text("move"))));
}

/// <summary>Sets a reminder <c>seconds</c> from now, which the <see cref="Reminder"/> writes down.</summary>
[ServerAction("remind", Session = SessionUse.None)]
internal sealed class Remind : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        ctx.Schedule(Reminder.Kind, ctx.Text("key"), ctx.Now + ctx.Long("seconds"));
        return ServerReplyText.Success;
    }
}

[Deadline(Kind)]
internal sealed class Reminder : IDeadlineHandler
{
    public const string Kind = "reminder";

    /// <summary>A reminder with this key fails, as a handler meeting passing trouble would.</summary>
    public const string Failing = "failing";

    public void Fire(TransactionContext ctx, string key)
    {
        Notes.Write(ctx, null, $"reminder {key} at {ctx.Now}");
        if (key == Failing)
            throw new InvalidOperationException("Passing trouble.");
    }
}

/// <summary>Renames the asking player, telling the other features; <c>fail</c> then undoes it all.</summary>
[ServerAction("rename")]
internal sealed class Rename : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        ctx.Raise(new PlayerRenamed(ctx.Player, "old", ctx.Text("name")));
        return ctx.OptionalText("fail") == "1" ? throw new ActionRefused("ERROR: NAME TAKEN") : ServerReplyText.Success;
    }
}

internal sealed class NoteRenames : IEventHandler<PlayerRenamed>
{
    public void On(PlayerRenamed featureEvent, TransactionContext ctx) =>
        Notes.Write(ctx, featureEvent.PlayerNr, "renamed " + featureEvent.NewName);
}
