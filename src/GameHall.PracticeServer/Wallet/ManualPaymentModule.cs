/*
 * Stands in for a payment by hand, in two steps. Upload takes a picture over HTTP, without a
 * session, and answers with a made-up receipt name. Claim then takes that name in a player's
 * session, checks the pack and its amount, and has ShopModule deliver the pack. The list of unused
 * names is what joins the two steps; it is held in memory, so a restart forgets it.
 */
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Net.Http.Headers;
using SkiaSharp;

namespace GameHall.PracticeServer;

/// <summary>Shows details that nobody can pay to, and takes any picture as the receipt for one pack.</summary>
/// <remarks>A picture is checked and thrown away; only the name given to it is remembered.</remarks>
public sealed class ManualPaymentModule : HallModule
{
    /// <summary>
    /// 2 × 1,048,576 = 2,097,152 bytes. A body of exactly this size still passes, as Upload refuses
    /// only what is larger.
    /// </summary>
    public const int LargestUpload = 2 << 20;

    // An upload needs no login, so the names that wait for their claim must not pile up.
    const int MostReceipts = 256;

    /// <summary>
    /// Oldest first, because Upload adds at the end and drops from the front.
    /// </summary>
    readonly List<string> receipts = [];

    public ManualPaymentModule(Hall hall)
        : base(hall)
    {
        On("MANUAL_PAYMENT_INFO", (session, request) => session.Reply(request, Details()));
        On("MANUAL_PAYMENT", Claim);
        Route("POST", "paymentSSUplolad", Upload);
    }

    static object Details() => new
    {
        bank_info = new
        {
            account_number = "NOT-AN-ACCOUNT",
            bank_name = "Make-Believe Bank",
            ifsc_code = "PRACTICE-ONLY",
            user_name = "Never send real money",
        },
        upi_id = "practice only, do not pay",
        qr_code_url = "payment/upi.png",
        crypto_id = "practice only, not an address",
        crypto_qr_code_url = "payment/crypto.png",
        titles = new[] { "UPI QR", "Bank", "UPI ID", "Crypto QR", "Crypto ID" },
    };

    /// <summary>
    /// Looks at the first section of the form only, which must be a file in the field "photos". A
    /// malformed form counts as no picture, so Upload answers 400 instead of failing.
    /// </summary>
    static bool HoldsPicture(HttpCall call)
    {
        if (!MediaTypeHeaderValue.TryParse(call.ContentType, out var type)
            || HeaderUtilities.RemoveQuotes(type.Boundary).Value is not { Length: > 0 } boundary)
        {
            return false;
        }

        try
        {
            // The body is in memory already, so none of this waits.
            var reader = new MultipartReader(boundary, new MemoryStream(call.Body ?? []));
            if (reader.ReadNextSectionAsync().GetAwaiter().GetResult()?.AsFileSection() is not { Name: "photos" } file)
            {
                return false;
            }

            var bytes = new MemoryStream();
            file.Section.Body.CopyTo(bytes);
            // Copying leaves the position at the end, and the codec would find nothing to read
            // there.
            bytes.Position = 0;
            using var codec = SKCodec.Create(bytes);
            return codec is not null;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or ArgumentException)
        {
            return false;
        }
    }

    HttpReply Upload(HttpCall call)
    {
        // A missing body makes this comparison false and goes on to HoldsPicture, which reads it
        // as an empty one.
        if (call.Body?.Length > LargestUpload)
        {
            return HttpReply.Text(413, "text/plain", "The picture is too large.");
        }

        if (!HoldsPicture(call))
        {
            return HttpReply.Text(400, "text/plain", "The field \"photos\" must hold a picture.");
        }

        if (receipts.Count == MostReceipts)
        {
            receipts.RemoveAt(0);
        }

        receipts.Add($"receipt-{Random.NextId()}.png");
        return HttpReply.Json(new { image = receipts[^1] });
    }

    void Claim(Session session, Request request)
    {
        var (receipt, pack) = (request.Text("ss_url"), Store.PackOf(request));
        Refusal.If(!receipts.Contains(receipt), "This receipt is unknown or has been used. Please upload it again.");
        Refusal.If(request.Money("amount") != pack.Amount, "The amount is not that of the pack.");
        // Deliver can still refuse, for instance over an unknown referral code. The receipt is
        // removed only afterwards, so the player can try again without a new upload.
        Hall.Module<ShopModule>().Deliver(session.Account, pack, request.Text("referal_code"), "Receipt accepted");
        receipts.Remove(receipt);
        session.Reply(request);
    }
}
