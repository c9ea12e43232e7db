using System.Numerics;
using Nurvela.Engine;
using Nurvela.Engine.World;
using Nurvela.Ui;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    /// <summary>The planet pictures, in the order the spawner chooses among them.</summary>
    private static readonly string[] PlanetNames = ["ringed", "gas-giant", "rocky", "icy", "ocean"];

    /// <summary>
    /// The decorative planet and its spawner, in the world between the background and the screens. The spawn point
    /// sits just below the view on the right; with a tenth of gravity and some drag the push of 3 carries the
    /// planet up across the whole view in one five-second pass.
    /// </summary>
    private static Destroyer BuildPlanets(Scene scene)
    {
        var planet = scene.CreateObject("FlyingPlanet");
        planet.AddComponent(new WorldSprite { Size = new Vector2(1.3f, 1.3f) });
        planet.AddComponent(new Body2D { Mass = 1, GravityScale = 0.1f, Drag = 0.6f });
        planet.AddComponent<FlyingHeart>();
        planet.SetActive(false);

        var spawner = scene.CreateObject("PlanetSpawner");
        spawner.Position = new Vector3(1.6f, -5.9f, 0);
        return spawner.AddComponent(new Destroyer
        {
            heart = planet,
            planetSprites = PlanetNames.Select(name => scene.Services.Resources.Load("planets/" + name)).ToList(),
        });
    }
}
