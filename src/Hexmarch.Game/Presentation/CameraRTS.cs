using Hexmarch.Engine.Input;
using Hexmarch.Engine.Platform;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Timing;

namespace Hexmarch.Game.Presentation;

/// <summary>
/// The player's hold on the map camera: swipes, drags and the horizontal keys move the follower's offset, and
/// pinches and the wheel ease the zoom between its limits. While a swipe or drag is under way
/// <see cref="isSwipping"/> is raised, so the release that ends it is no tap on a cell. Every step runs on
/// scaled time, so the camera keeps pace with the fast animations.
/// </summary>
public sealed class CameraRTS : IDisposable
{
    /// <summary>A swipe pans no further than this; the keys reach <see cref="KeysLimit"/>.</summary>
    public const int SwipeLimit = 550;

    public const int KeysLimit = 600;

    readonly SmoothFollow2D follow;
    readonly Camera2D camera;
    readonly Gestures gestures;
    readonly InputState input;
    readonly GameClock clock;
    readonly IPlatform platform;
    readonly Func<bool> isEditingName;
    bool enabled;

    public float speed = 1f;
    public float InputKeysSpeed = 600f;
    public bool isSwipping;
    public float targetZoom;
    public float zoomFactor = 3f;
    public float zoomLerpSpeed = 10f;
    public float maxZoom = Camera2D.StartHalfHeight;
    public float minZoom = 350f;

    public CameraRTS(SmoothFollow2D follow, Camera2D camera, Gestures gestures, InputState input, GameClock clock,
        IPlatform platform, Func<bool> isEditingName)
    {
        this.follow = follow;
        this.camera = camera;
        this.gestures = gestures;
        this.input = input;
        this.clock = clock;
        this.platform = platform;
        this.isEditingName = isEditingName;
        targetZoom = camera.HalfHeight;
    }

    /// <summary>Listens to the gestures over the map.</summary>
    public void Enable()
    {
        if (enabled) return;
        enabled = true;
        gestures.Swipe += On_Swipe;
        gestures.Drag += On_Drag;
        gestures.DragEnd += On_DragEnd;
        gestures.SwipeEnd += On_SwipeEnd;
        gestures.Pinch += On_Pinch;
    }

    public void Dispose()
    {
        if (!enabled) return;
        enabled = false;
        gestures.Swipe -= On_Swipe;
        gestures.Drag -= On_Drag;
        gestures.DragEnd -= On_DragEnd;
        gestures.SwipeEnd -= On_SwipeEnd;
        gestures.Pinch -= On_Pinch;
    }

    /// <summary>Dragging the map to the left looks further right.</summary>
    public void On_Swipe(Gesture gesture)
    {
        follow.cameraXValue = Math.Clamp(follow.cameraXValue + (int)-(gesture.SwipeVector.X * speed * clock.Delta), -SwipeLimit, SwipeLimit);
        isSwipping = true;
    }

    public void On_Drag(Gesture gesture) => On_Swipe(gesture);

    public void On_DragEnd(Gesture gesture) => isSwipping = false;

    /// <summary>The cells hide the system cursor while they show their own; the end of a swipe gives it back.</summary>
    public void On_SwipeEnd(Gesture gesture)
    {
        isSwipping = false;
        platform.CursorVisible = true;
    }

    public void On_Pinch(Gesture gesture) => HandleZoom(gesture.DeltaPinch);

    /// <summary>One zoom step from the wheel.</summary>
    public void HandleZoom() => HandleZoom(input.Axis(InputState.WheelAxis));

    /// <summary>One zoom step: a positive input (fingers apart, wheel forward) comes closer.</summary>
    public void HandleZoom(float deltaPinch)
    {
        targetZoom = Math.Clamp(targetZoom - zoomFactor * deltaPinch, minZoom, maxZoom);
        camera.HalfHeight += (targetZoom - camera.HalfHeight) * Math.Clamp(clock.Delta * zoomLerpSpeed, 0f, 1f);
    }

    /// <summary>Once a frame, after everything else moved: the keys pan unless a name is being typed; the wheel always zooms.</summary>
    public void LateUpdate()
    {
        if (!isEditingName())
            follow.cameraXValue = Math.Clamp(follow.cameraXValue + (int)(input.Axis(InputState.HorizontalAxis) * InputKeysSpeed * clock.Delta), -KeysLimit, KeysLimit);
        HandleZoom();
    }
}
