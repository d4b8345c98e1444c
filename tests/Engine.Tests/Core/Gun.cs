/*
 * Serves as the component to be copied, with fields of each kind the copying has to treat
 * differently. Its callbacks write down what they saw and when, so tests can check that OnCopied
 * comes first and Awake finds the data in place.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Engine.Tests.Core;

internal sealed class Gun : Component
{
    public float speed;
    public List<int> path = [];
    public GunStats stats = new();
    public Transform? muzzle;
    public Marker? marker;
    public Gun? self;
    public GameObject?[] parts = [];
    public List<Marker> markers = [];
    public GameObject? target;
    public Material? paint;

    /// <summary>
    /// The attribute makes a private field part of the copied data.
    /// </summary>
    [SerializeField]
    private string secret = string.Empty;

    /// <summary>
    /// Private and unmarked, so a copy begins at 6 whatever the template has spent.
    /// </summary>
    private int shots = 6;

    public string Secret
    {
        get => secret;
        set => secret = value;
    }

    /// <summary>
    /// The field target puts the attribute on the compiler-made backing field, where the value is
    /// stored.
    /// </summary>
    [field: SerializeField]
    public Vector3 Aim { get; set; }

    public int Shots => shots;

    public int Awakes { get; private set; }

    public float SpeedSeenInAwake { get; private set; }

    public bool MuzzleWasOwnChildInAwake { get; private set; }

    public bool CopiedBeforeAwake { get; private set; }

    public Component? CopiedFrom { get; private set; }

    public void Spend() => shots--;

    protected internal override void Awake()
    {
        Awakes++;
        SpeedSeenInAwake = speed;
        // False if the reference is missing or still points into the template's tree.
        MuzzleWasOwnChildInAwake = muzzle != null && muzzle.IsChildOf(Transform);
    }

    protected internal override void OnCopied(Component source)
    {
        CopiedFrom = source;
        // True when no Awake had run on this instance by the time the copying was reported.
        CopiedBeforeAwake = Awakes == 0;
    }
}
