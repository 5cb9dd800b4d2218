namespace Lanternwake.SampleWorld;

/// <summary>A mail that waits in a new account's mailbox.</summary>
/// <param name="Title">Plain text, or "@," followed by a caption key and a comma.</param>
/// <param name="ExpiresInDays">0 for a mail that never expires.</param>
/// <param name="Items">What the mail holds: one item, since its row in the mailbox shows the first alone.</param>
public sealed record StarterMail(string Title, int ExpiresInDays, IReadOnlyList<ItemDescriptor> Items)
{
    /// <summary>The title that shows a caption in the reader's language.</summary>
    public static string CaptionTitle(string key) => $"@,{key},";
}
