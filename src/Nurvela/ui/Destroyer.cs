using System.Numerics;
using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Routines;
using Nurvela.Engine.World;

namespace Nurvela.Ui;

/// <summary>
/// The spawner of the decorative planet. Every <see cref="frequency"/> seconds it puts the planet back at its own
/// position, at rest and unrotated, with a planet picture chosen at random; in every physics step it pushes the
/// planet upward with <see cref="forceY"/>, and the planet's own body does the rest.
/// </summary>
public sealed class Destroyer : Component
{
    /// <summary>The registered spawner: the first one created while none is alive.</summary>
    public static Destroyer? instance;

    public SceneObject heart = null!;
    public List<Sprite> planetSprites = [];
    public float frequency = 5;
    public float forceY = 3;

    private WorldSprite? picture;
    private Body2D? body;

    public override void Awake()
    {
        instance ??= this;
        picture = heart.GetComponent<WorldSprite>();
        body = heart.GetComponent<Body2D>();
        if (picture is null || body is null)
            Scene.Log.Error($"[Destroyer] The flying object {heart.Name} needs a picture and a body.");
        if (planetSprites.Count == 0)
            Scene.Log.Warning("[Destroyer] No planet pictures are set; the flying object keeps the picture it has.");
    }

    public override void Start() => StartFlying();

    public override void FixedUpdate() => body?.AddForce(new Vector2(0, forceY));

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Abandons the pass under way and starts the cycle over, with a fresh pass at once.</summary>
    public void StartFlying()
    {
        StopAllRoutines();
        StartRoutine(SpawnSword());
    }

    private IEnumerator<object?> SpawnSword()
    {
        heart.Position = SceneObject.Position;
        heart.Rotation = 0;
        if (picture is not null && planetSprites.Count > 0)
            picture.Sprite = planetSprites[Scene.Services.Random.Range(0, planetSprites.Count)];
        heart.SetActive(true);
        if (body is not null) body.Velocity = Vector2.Zero;
        yield return new WaitSeconds(frequency);
        StartRoutine(SpawnSword());
    }
}
