using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Items;

/// <summary>
/// Mission and letter tokens: each lay shows the model of the item the mission wants, or of the next letter
/// the challenge word needs. The models come with the mission and challenge definitions, which fill in the
/// two look-ups below; until they do, a letter token stays hidden and a mission token shows its own model.
/// </summary>
public sealed partial class ItemInformation
{
    /// <summary>Takes the model of the next wanted letter; false when that letter has no model.</summary>
    private bool PrepareLetterToken()
    {
        var collected = Modules.listTextColect.Count;
        if (collected >= Modules.listTextRequire.Count)
        {
            // The word is complete: no letter is wanted any more.
            return false;
        }

        valueText = Modules.listTextRequire[collected];
        indexText = collected;
        GameObject? model = null;
        FindLetterModel(valueText, ref model);
        if (model == null)
        {
            return false;
        }

        ReplaceModel(model);
        return true;
    }

    private void PrepareMissionToken()
    {
        GameObject? model = null;
        FindMissionModel(Modules.indexItemMissions, ref model);
        if (model != null)
        {
            ReplaceModel(model);
        }
    }

    private void ReplaceModel(GameObject model)
    {
        if (meshShow != null && !meshShow.IsDestroyed)
        {
            // Out of the tree at once, so the new model is the only one the token shows.
            meshShow.SetActive(false);
            meshShow.Transform.SetParent(null, true);
            World.Destroy(meshShow);
        }

        var copy = World.Instantiate(model, Transform);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.SetActive(true);
        meshShow = copy;
    }

    /// <summary>The model of the first challenge letter record whose value is <paramref name="letter"/>.</summary>
    static partial void FindLetterModel(string letter, ref GameObject? model);

    /// <summary>The model of mission item <paramref name="index"/>.</summary>
    static partial void FindMissionModel(int index, ref GameObject? model);
}
