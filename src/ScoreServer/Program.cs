using Zelvorine.ScoreServer;
using Zelvorine.ScoreServer.Settings;

// Settings come from appsettings.json, then environment variables (ScoreServer__Port=5080, ...), then the command line.
// appsettings.json is the one next to the program, whatever folder it is started from; without it the
// server would fall back to built-in settings and log every request at the information level.
var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory });
var options = builder.Configuration.GetSection("ScoreServer").Get<ScoreServerOptions>() ?? new ScoreServerOptions();

await using var server = await ScoreServerApp.CreateAsync(builder, options, TimeProvider.System, CancellationToken.None);
await server.Web.RunAsync();
