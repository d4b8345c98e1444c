using Zelvorine.Engine.Core;
using Zelvorine.Game.Items.Models;
using Zelvorine.Game.Missions;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Main;

/// <summary>
/// The mission items (star, bell, gem, with their pictures) and the letters A to Z that challenge words are made
/// of, registered for the tokens, the dialogs and the in-run panels. Their models are inactive templates under one
/// holder of the scene; definitions a resource list registered first are kept.
/// </summary>
public static class MissionDefinitions
{
    public const string HolderName = "MissionTemplates";

    public static void Register(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (IsLive(Modules.listMissions.Select(record => record?.model), scene.World)
            && IsLive(Modules.listChallenge.Select(record => record?.model), scene.World))
        {
            return;
        }

        var holder = scene.World.CreateObject(HolderName);
        holder.SetActive(false);
        var icons = MissionIcons.All;
        Modules.listMissions = new List<ListMissionsClass>
        {
            new(icons[0], TokenModels.Star(scene, holder.Transform)),
            new(icons[1], TokenModels.Bell(scene, holder.Transform)),
            new(icons[2], TokenModels.Gem(scene, holder.Transform)),
        };

        var letters = new List<ListChallengeClass>(TokenModels.Letters.Length);
        foreach (var letter in TokenModels.Letters)
        {
            letters.Add(new ListChallengeClass(letter.ToString(), TokenModels.Letter(scene, holder.Transform, letter)));
        }

        Modules.listChallenge = letters;
    }

    /// <summary>A list whose models all exist in this world; an empty list is not.</summary>
    private static bool IsLive(IEnumerable<GameObject?> models, World world)
    {
        var any = false;
        foreach (var model in models)
        {
            if (model == null || model.IsDestroyed || model.World != world)
            {
                return false;
            }

            any = true;
        }

        return any;
    }
}
