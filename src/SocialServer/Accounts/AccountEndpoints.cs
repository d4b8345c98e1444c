/*
 * Answers the two routes by which a player without a token gets one: creating an account and
 * signing in with a password. Both read the form, check its fields, draw on the per-name budget of
 * SocialContext.MaySignIn and only then turn to the store and the password hashing. Either success
 * ends in IssueTokenAsync, and the token it returns is what SocialContext.SignedInAsync expects on
 * later requests.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Logging;
using Zelvorine.SocialServer.Graph;

namespace Zelvorine.SocialServer.Accounts;

/// <summary>Creating an account and signing in with a login name and a password.</summary>
internal sealed class AccountEndpoints(SocialContext social)
{
    private const int MinPassword = 8;
    private const int MaxPassword = 128;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/accounts", Handler.Of(CreateAsync));
        routes.MapPost("/oauth/access_token", Handler.Of(SignInAsync));
    }

    private async Task<IResult> CreateAsync(HttpContext context)
    {
        var form = await FormReader.ReadAsync(context).ConfigureAwait(false);
        if (form == null)
        {
            return GraphError.Invalid("Send the account as a form.");
        }

        var login = form["login"].ToString();
        var password = form["password"].ToString();
        var name = AccountNames.CleanDisplayName(form["name"].ToString());
        if (!AccountNames.IsLoginName(login) || name == null || password.Length is < MinPassword or > MaxPassword)
        {
            return GraphError.Invalid("A login name of 3 to 32 letters, digits, '.', '_' or '-', a name, and a password of 8 to 128 characters are needed.");
        }

        // Creation and sign-in share one budget per lower-cased login. It is asked after the field
        // check, so a malformed name takes none of it, and before the hashing, which is costly by
        // design.
        if (!social.MaySignIn(login))
        {
            return GraphError.Busy();
        }

        var account = await social.Store.CreateAccountAsync(login, name, new PasswordHasher(social.Options.PasswordIterations).Hash(password), social.NowMs, context.RequestAborted)
            .ConfigureAwait(false);
        // The store reports a taken login by returning null, so no lookup goes ahead of the
        // insert.
        if (account == null)
        {
            return GraphError.Conflict("That login name is taken.");
        }

        social.Logger.LogInformation("Account {Id} created.", account.Id);
        var (token, expires) = await social.IssueTokenAsync(account, context.RequestAborted).ConfigureAwait(false);
        return Results.Json(new { id = account.Id, access_token = token, token_type = "bearer", expires_in = expires }, statusCode: StatusCodes.Status201Created);
    }

    private async Task<IResult> SignInAsync(HttpContext context)
    {
        var form = await FormReader.ReadAsync(context).ConfigureAwait(false);
        // A body that is no form becomes two empty strings, which fail the check below and get the
        // 401 of a failed sign-in, not a 400.
        var login = form?["login"].ToString() ?? "";
        var password = form?["password"].ToString() ?? "";
        if (!AccountNames.IsLoginName(login) || password.Length is 0 or > MaxPassword)
        {
            return GraphError.Unauthorized();
        }

        if (!social.MaySignIn(login))
        {
            return GraphError.Busy();
        }

        var account = await social.Store.FindByLoginAsync(login, context.RequestAborted).ConfigureAwait(false);
        if (account == null || !PasswordHasher.Verify(password, account.PasswordHash))
        {
            // The login has passed IsLoginName, so it holds no line break that could split the log
            // entry.
            social.Logger.LogInformation("A sign-in as {Login} was refused.", login);
            return GraphError.Unauthorized();
        }

        var (token, expires) = await social.IssueTokenAsync(account, context.RequestAborted).ConfigureAwait(false);
        return Results.Json(new { access_token = token, token_type = "bearer", expires_in = expires, user_id = account.Id });
    }
}
