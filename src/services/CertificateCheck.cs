/*
 * Accept lets a connection through only when the system's own check found no errors. On the first
 * refusal for a host it has Why put the error flags and chain statuses into words, and posts the
 * warning to the main thread. Told keeps the hosts already reported for as long as the process
 * runs.
 */
using System.Collections.Concurrent;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Curlquest.Services;

/// <summary>Refuses a host whose certificate cannot be trusted, as the system would, and says once per host why.</summary>
internal static class CertificateCheck
{
    private static readonly ConcurrentDictionary<string, byte> Told = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Called on a thread of the network's own, as each connection is made.</summary>
    public static bool Accept(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors)
    {
        if (errors == SslPolicyErrors.None)
            return true;

        // Connections without a target name share this one entry, so only the first of them is
        // reported.
        string host = (sender as SslStream)?.TargetHostName is { Length: > 0 } name ? name : "the server";
        // TryAdd is atomic, so when several connections to a host fail at once, one thread alone
        // reports it.
        if (Told.TryAdd(host, 0))
        {
            // Worded here and not in the posted action, because the certificate and chain belong
            // to the handshake and may be disposed of by then.
            string why = Why(certificate, chain, errors);
            MainThread.Post(() => EngineLog.Warning($"The connection to {host} was refused, because its certificate {why}."));
        }

        return false;
    }

    /// <summary>
    /// Gives a phrase without a subject, to follow "its certificate"; two reasons read "is made out
    /// to X; it has been revoked".
    /// </summary>
    public static string Why(X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors)
    {
        if (errors.HasFlag(SslPolicyErrors.RemoteCertificateNotAvailable) || certificate == null)
            return "was not sent";

        using var card = new X509Certificate2(certificate);
        List<string> reasons = [];
        if (errors.HasFlag(SslPolicyErrors.RemoteCertificateNameMismatch))
            reasons.Add($"is made out to {card.GetNameInfo(X509NameType.DnsName, forIssuer: false)}");
        foreach (var status in chain?.ChainStatus.Select(each => each.Status).Distinct() ?? [])
            reasons.Add(status switch
            {
                X509ChainStatusFlags.UntrustedRoot or X509ChainStatusFlags.PartialChain => card.SubjectName.RawData.SequenceEqual(card.IssuerName.RawData)
                    ? "signs itself, and no authority that this machine trusts has signed it"
                    : "comes from no authority that this machine trusts",
                X509ChainStatusFlags.NotTimeValid => card.NotAfter < DateTime.Now
                    ? $"expired on {card.NotAfter.ToUniversalTime():yyyy-MM-dd}"
                    : $"is not valid until {card.NotBefore.ToUniversalTime():yyyy-MM-dd}",
                X509ChainStatusFlags.Revoked => "has been revoked",
                _ => $"fails the check {status}",
            });
        // Without this, errors that came with no name mismatch and no chain status would leave the
        // sentence unfinished.
        if (reasons.Count == 0)
            reasons.Add($"fails the check {errors}");
        return string.Join("; it ", reasons);
    }
}
