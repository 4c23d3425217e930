namespace Quorvel.Server;

/// <summary>Reads the enciphered field <c>pcode</c> of a request.</summary>
public sealed class Proofs(ServerSettings settings)
{
    /// <exception cref="ActionRefused">The proof is missing or not made with the shared phrase.</exception>
    public string[] Fields(ActionContext ctx) =>
        RequestProof.Decrypt(ctx.Text("pcode"), settings.ProofPassPhrase) is { } plain
            ? LoginProof.Fields(plain)
            : throw ActionRefused.MalformedField("pcode");

    /// <summary>The plain proof of the player actions, whose own number is ignored: the session says who asks.</summary>
    public string Plain(ActionContext ctx) =>
        RequestProof.Decrypt(ctx.Text("pcode"), settings.ProofPassPhrase)
        ?? throw ActionRefused.MalformedField("pcode");
}
