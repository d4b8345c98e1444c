using Zelvorine.ScoreServer;

// Settings come from appsettings.json, then environment variables (ScoreServer__Port=5080, ...), then the command line.
var builder = WebApplication.CreateSlimBuilder(args);
var options = builder.Configuration.GetSection("ScoreServer").Get<ScoreServerOptions>() ?? new ScoreServerOptions();

await using var server = await ScoreServerApp.CreateAsync(builder, options, TimeProvider.System, CancellationToken.None);
await server.Web.RunAsync();
