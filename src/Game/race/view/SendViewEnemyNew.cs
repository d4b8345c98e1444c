using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Platform;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Race.View;

/// <summary>
/// One of the two picture objects of a race. The writer takes a small JPEG of the race camera ten times a
/// second (none while the round trip is slow) and hands the newest to the stream; the reader shows the newest
/// that arrived in the opponent's panel. Capture and sending are apart: a picture not yet sent is replaced.
/// </summary>
public sealed class SendViewEnemyNew : IRaceStreamHandler
{
    public const float CaptureInterval = 0.1f;

    private readonly NetworkMagnager owner;
    private RaceFrame? pending;
    private float sinceCapture;
    private bool running;

    public SendViewEnemyNew(NetworkMagnager owner, RaceNetworkObject networkObject, bool isWriting)
    {
        this.owner = owner;
        this.networkObject = networkObject;
        this.isWriting = isWriting;
        networkObject.StreamHandler = this;
    }

    public RaceNetworkObject networkObject;

    public Picture? myImage;

    public int widthImage = 60;

    public int heighImage = 80;

    public bool isWriting;

    public int maxPing = 500;

    public Texture2D? receiveImage;

    public byte[]? byteImage;

    public bool statusSend;

    public Rect rectImage;

    /// <summary>Pictures shown since the start; the opponent's panel hides its spinner at the first.</summary>
    public int PicturesShown { get; private set; }

    public void CallStart()
    {
        rectImage = new Rect(0f, 0f, widthImage, heighImage);
        statusSend = false;
        running = true;
        sinceCapture = 0f;
        if (!isWriting)
        {
            receiveImage = new Texture2D(widthImage, heighImage);
        }
    }

    public void Stop()
    {
        running = false;
        pending = null;
        networkObject.StreamHandler = null;
    }

    /// <summary>The writer's clock, driven by the manager every frame; a capture every <see cref="CaptureInterval"/>.</summary>
    public void Tick(float deltaSeconds)
    {
        if (!running || !isWriting)
        {
            return;
        }

        if (pending is { IsDone: true } frame)
        {
            pending = null;
            if (frame.Jpeg is { Length: > 0 } jpeg)
            {
                byteImage = jpeg;
                statusSend = true;
            }
        }

        sinceCapture += deltaSeconds;
        if (sinceCapture >= CaptureInterval)
        {
            sinceCapture = 0f;
            UpdateSendImage();
        }
    }

    /// <summary>Only during the race and while the connection is quick enough; one capture at a time.</summary>
    public void UpdateSendImage()
    {
        if (!Modules.startViewOnline || pending != null || !Modules.racePictures.IsAvailable)
        {
            return;
        }

        if (owner.Service is not { } races || races.RoundTripTimeMs > maxPing)
        {
            return;
        }

        pending = Modules.racePictures.Capture(widthImage, heighImage);
    }

    public void OnStreamWrite(RaceNetworkObject source, RaceStreamWriter stream)
    {
        if (!running || !Modules.startViewOnline || !statusSend || byteImage == null)
        {
            return;
        }

        statusSend = false;
        stream.Write(byteImage);
    }

    public void OnStreamRead(RaceNetworkObject source, RaceStreamReader stream)
    {
        if (!running || isWriting || !Modules.startViewOnline || myImage == null || myImage.IsDestroyed || !stream.TryRead(out var bytes))
        {
            return;
        }

        var picture = new Texture2D(1, 1);
        if (!picture.LoadImage(bytes))
        {
            return;
        }

        receiveImage = picture;
        byteImage = bytes;
        myImage.Sprite = new Sprite(picture);
        PicturesShown++;
        RunEffectViewEnemy.Current?.PictureArrived();
    }
}
