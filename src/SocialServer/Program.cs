using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Configuration;
using Zelvorine.SocialServer;
using Zelvorine.SocialServer.Settings;

// Settings come from appsettings.json beside the program, then environment variables (SocialServer__Port=5090, ...), then the command line.
var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory });
var options = builder.Configuration.GetSection("SocialServer").Get<SocialServerOptions>() ?? new SocialServerOptions();

await using var server = await SocialServerApp.CreateAsync(builder, options, TimeProvider.System, CancellationToken.None);
await server.Web.RunAsync();
