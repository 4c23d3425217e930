using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Quorvel.Server;

/// <summary>
/// Where the server's mail goes: to SMTP when <see cref="ServerSettings.SmtpHost"/> is set, else into the outbox
/// folder as one <c>.eml</c> file per mail. A mail may carry a login code, so outbox files are the owner's alone.
/// </summary>
public sealed class MailSink(ServerSettings settings, TimeProvider clock, ILogger<MailSink> log)
{
    public Task SendAsync(string to, string subject, string body, CancellationToken cancel = default)
    {
        var message = new MimeMessage
        {
            Subject = subject,
            Body = new TextPart("plain") { Text = body },
        };
        message.To.Add(MailboxAddress.Parse(to));
        return SendAsync(message, cancel);
    }

    /// <summary>
    /// Sends beside the request, so that a slow mail server never holds a reply up. A failure is logged by its kind
    /// alone: the exception may hold the address.
    /// </summary>
    /// <param name="what">What the mail is, for the log.</param>
    public void SendBeside(string to, string subject, string body, string what) =>
        _ = Task.Run(async () =>
        {
            try
            {
                await SendAsync(to, subject, body);
            }
            catch (Exception failure)
            {
                log.LogWarning("A mail ({What}) could not be sent: {Kind}", what, failure.GetType().Name);
            }
        });

    public async Task SendAsync(MimeMessage message, CancellationToken cancel = default)
    {
        if (message.From.Count == 0)
            message.From.Add(MailboxAddress.Parse(settings.MailFrom));
        message.Date = clock.GetUtcNow();
        if (settings.SmtpHost.Length > 0)
            await SendBySmtp(message, cancel);
        else
            await WriteToOutbox(message, cancel);
    }

    private async Task SendBySmtp(MimeMessage message, CancellationToken cancel)
    {
        using var smtp = new SmtpClient();
        await smtp.ConnectAsync(settings.SmtpHost, settings.SmtpPort, SecureSocketOptions.Auto, cancel);
        if (settings.SmtpUser.Length > 0)
            await smtp.AuthenticateAsync(settings.SmtpUser, settings.SmtpPassword, cancel);
        await smtp.SendAsync(message, cancel);
        await smtp.DisconnectAsync(quit: true, cancel);
        log.LogInformation("Mail sent by SMTP");
    }

    private async Task WriteToOutbox(MimeMessage message, CancellationToken cancel)
    {
        string folder = settings.OutboxFolder;
        LocalKeys.CreateOwnerOnlyFolder(folder);
        // Named by time, so a reader finds the newest last; the rest only keeps two mails of one second apart.
        string stamp = clock.GetUtcNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string name = $"{stamp}-{Guid.NewGuid():N}";
        string draft = Path.Combine(folder, $".{name}.tmp");
        await using (var file = new FileStream(draft, LocalKeys.NewOwnerOnlyFile()))
            await message.WriteToAsync(file, cancel);
        // Whoever watches the folder never sees half a mail.
        File.Move(draft, Path.Combine(folder, name + ".eml"));
        log.LogInformation("Mail written to the outbox");
    }
}
