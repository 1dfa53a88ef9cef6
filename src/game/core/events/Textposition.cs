using System.Numerics;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Core.Events;

/// <summary>Keeps a speech bubble over its speaker.</summary>
public sealed class Textposition : Component
{
    public Transform? target;
    UiRect? rectTransform;
    public float[] position = [0, 0.3f, 0];

    public override void Start() => rectTransform = GetComponent<UiRect>();

    public override void Update()
    {
        if (target == null || rectTransform == null || target.Owner == null)
            return;
        var camera = Camera.Main(World);
        if (camera == null)
            return;
        var at = target.Position + new Vector3(position[0], position[1], position[2]);
        var screen = camera.WorldToScreen(at);
        rectTransform.SetScreenPosition(new Vector2(screen.X, screen.Y));
    }
}
