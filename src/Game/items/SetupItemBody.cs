using System.Numerics;

namespace Zelvorine.Game.Items;

/// <summary>Where a power-up model sits on one character: the bone it hangs from and its local placement.</summary>
[Serializable]
public sealed class SetupItemBody
{
    public string codeBody = "001";
    public string nameBoneAdd = string.Empty;
    public Vector3 localPoint;
    public Vector3 localAngle;
    public Vector3 localScale = Vector3.One;
}
