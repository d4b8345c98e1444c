using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using Zelvorine.ScoreServer.Limits;
using Zelvorine.SocialServer.Accounts;
using Zelvorine.SocialServer.Settings;
using Zelvorine.SocialServer.Storage;

namespace Zelvorine.SocialServer.Graph;

/// <summary>What every endpoint shares: the store, the settings, the clock, the limits and the sign-in check.</summary>
internal sealed class SocialContext(SocialStore store, SocialServerOptions options, TimeProvider clock, ILogger logger)
{
    private readonly FixedWindowLimiter signIns = new(clock, options.SignInsPerNamePerMinute);
    private readonly FixedWindowLimiter writes = new(clock, options.WritesPerAccountPerMinute);

    public SocialStore Store => store;

    public SocialServerOptions Options => options;

    public ILogger Logger => logger;

    public long NowMs => clock.GetUtcNow().ToUnixTimeMilliseconds();

    public bool MaySignIn(string login) => signIns.TryAcquire(login.ToLowerInvariant());

    public bool MayWrite(Account account) => writes.TryAcquire(account.Id);

    /// <summary>The account of the request's bearer token, or null. The token is never logged.</summary>
    public async Task<Account?> SignedInAsync(HttpContext context)
    {
        var header = context.Request.Headers.Authorization.ToString();
        const string Bearer = "Bearer ";
        if (!header.StartsWith(Bearer, StringComparison.OrdinalIgnoreCase) || header.Length > 200)
        {
            return null;
        }

        var token = header[Bearer.Length..].Trim();
        return token.Length == 0 ? null : await store.AccountForTokenAsync(AccessTokens.Digest(token), NowMs, context.RequestAborted).ConfigureAwait(false);
    }

    /// <summary>The signed-in account about to write, or the refusal to answer: no sign-in, or over its write budget.</summary>
    public async Task<(Account? Me, IResult? Refusal)> WriterAsync(HttpContext context)
    {
        var me = await SignedInAsync(context).ConfigureAwait(false);
        return me == null ? (null, GraphError.Unauthorized())
            : !MayWrite(me) ? (null, GraphError.Busy())
            : (me, null);
    }

    /// <summary>Issues a token for the account, kept only as its digest.</summary>
    public async Task<(string Token, long ExpiresInSeconds)> IssueTokenAsync(Account account, CancellationToken cancellationToken)
    {
        var token = AccessTokens.New();
        var lifetime = TimeSpan.FromHours(Math.Max(options.TokenLifetimeHours, 0.001));
        await store.SaveTokenAsync(AccessTokens.Digest(token), account.Id, NowMs + (long)lifetime.TotalMilliseconds, NowMs, cancellationToken).ConfigureAwait(false);
        return (token, (long)lifetime.TotalSeconds);
    }
}
