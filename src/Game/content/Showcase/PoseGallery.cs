using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Game.Content.Characters;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>
/// Shows every character clip on a grid of figures, a page at a time, each held at a telling moment:
/// for checking the clips by eye. Page k is on screen from second k × <see cref="secondsPerPage"/>.
/// </summary>
public sealed class PoseGallery : Component
{
    public List<AnimationPlayer> figures = new();
    public float secondsPerPage = 0.5f;

    /// <summary>Where in each clip the pose is held, as a share of the clip.</summary>
    public float heldAt = 0.45f;

    private int shownPage = -1;
    private float clock;

    public int PageCount => figures.Count == 0 ? 0 : (HeroClipLibrary.Get(3f).Count + figures.Count - 1) / figures.Count;

    protected override void Update()
    {
        clock += Time.DeltaTime;
        var pages = PageCount;
        if (pages == 0)
        {
            return;
        }

        var page = (int)(clock / secondsPerPage) % pages;
        if (page != shownPage)
        {
            Show(page);
        }
    }

    private void Show(int page)
    {
        shownPage = page;
        var clips = HeroClipLibrary.Get(3f);
        for (var i = 0; i < figures.Count; i++)
        {
            var index = page * figures.Count + i;
            var player = figures[i];
            player.GameObject.SetActive(index < clips.Count);
            if (index >= clips.Count)
            {
                continue;
            }

            var state = player[clips[index].Name]!;
            state.Speed = 0f;
            state.NormalizedTime = heldAt;
            player.Play(state.Name);
            player.Sample();
        }
    }
}
