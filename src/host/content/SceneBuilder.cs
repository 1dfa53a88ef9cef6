/*
 * Turns planned object trees into live objects in a world, in two passes over shared state. Build
 * first sends each root through Make, which creates objects parent first and queues each component
 * with its plan; then Fill converts and sets the queued fields, and objects planned as inactive
 * are switched off. Content problems go to context.Errors and building carries on, so the caller
 * must check that list before using the world. Both queues are never emptied, so a builder serves
 * a single Build.
 */
using System.Numerics;
using System.Reflection;
using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Content;

/// <summary>
/// Makes the objects and components of planned roots in a world, then fills in their fields once
/// every object exists, so that references may point anywhere in the scene.
/// </summary>
sealed class SceneBuilder(World world, LoadContext context)
{
    /// <summary>
    /// In creation order. A component whose constructor threw is left out, so its fields are not
    /// checked either.
    /// </summary>
    readonly List<(Component component, ComponentPlan plan)> made = new();
    readonly List<SceneObject> inactive = new();

    public void Build(IEnumerable<ObjectPlan> roots)
    {
        foreach (var root in roots)
            Make(root, null);
        var values = new FieldValues(context, new SceneFinder(world));
        foreach (var (component, plan) in made)
            Fill(component, plan, values);
        // Switched off last: before the world begins this only marks them, and nothing wakes.
        foreach (var o in inactive)
            o.SetActive(false);
    }

    void Make(ObjectPlan plan, SceneObject? parent)
    {
        var o = world.Create(plan.Name, parent?.Transform);
        o.Tag = plan.Tag;
        var t = o.Transform;
        if (plan.Scale is { } s)
            t.LocalScale = s;
        if (plan.Rotation is { } r)
            t.LocalEulerAngles = r;
        if (plan.Position is { } p)
        {
            t.LocalPosition = p;
            if (plan.OnPlanet != null)
                context.Errors.Add(plan.Origin, plan.OnPlanet.Mark, $"'{plan.Name}' has both a position and on_planet");
        }
        else if (plan.OnPlanet != null)
            Place(t, plan.OnPlanet);
        if (!plan.Active)
            inactive.Add(o);

        foreach (var c in plan.Components)
        {
            Component component;
            try
            {
                component = (Component)Activator.CreateInstance(c.Type)!;
            }
            catch (TargetInvocationException e)
            {
                // Reflection wraps what the constructor threw, so the useful message is in the
                // inner exception.
                context.Errors.Add(c.Origin, c.Mark, $"{c.Type.Name} could not be made: {e.InnerException?.Message}");
                continue;
            }
            o.AddComponent(component);
            made.Add((component, c));
        }
        // Children come last because Place reads the scale and matrices of the ancestors, which
        // must be set by then.
        foreach (var child in plan.Children)
            Make(child, o);
    }

    /// <summary>Puts an object on the planet, which is the root of its tree; objects between count too.</summary>
    void Place(Transform t, PlacementPlan plan)
    {
        // Starts at the parent, so a root object ends with null and is refused below.
        var planet = t.Parent;
        while (planet?.Parent != null)
            planet = planet.Parent;
        if (planet == null)
        {
            context.Errors.Add(plan.Origin, plan.Mark, "on_planet needs the object to be under the planet");
            return;
        }
        // When must be set if Direction is null. At planet scale 15, right 0.7 and back 0 leave
        // 56.25 - 0.49 - 1.96 = 53.8 under the root, which is on the planet; right 7.5 makes it
        // negative and gives the error.
        Vector3 point;
        if (plan.Direction is { } d)
            point = PlanetPlacement.InDirection(d);
        else if (PlanetPlacement.BesidePlayer(plan.When!.Value, plan.Right, plan.Back, planet.LocalScale.X) is { } p)
            point = p;
        else
        {
            context.Errors.Add(plan.Origin, plan.Mark, "that spot is off the planet: right and back are too far from the player");
            return;
        }
        // From the planet's own axes into the parent's, through any groups in between.
        var parentToPlanet = t.Parent!.LocalToWorld * Invert(planet.LocalToWorld);
        // Row vectors apply the left matrix first: parent to world, then world to planet; the
        // inverse goes back. Under an unturned, unscaled group at (0, 0.2, 0), the point (0, 0.5,
        // 0) becomes (0, 0.3, 0).
        t.LocalPosition = Vector3.Transform(point, Invert(parentToPlanet));
    }

    /// <summary>
    /// A matrix with a zero scale has no inverse; identity keeps NaN out of positions.
    /// </summary>
    static Matrix4x4 Invert(Matrix4x4 m) => Matrix4x4.Invert(m, out var inv) ? inv : Matrix4x4.Identity;

    void Fill(Component component, ComponentPlan plan, FieldValues values)
    {
        var fields = SceneField.Of(plan.Type);
        var name = plan.Type.Name;
        foreach (var f in plan.Fields)
        {
            if (!fields.TryGetValue(f.Name, out var field))
            {
                context.Errors.Add(f.Origin, f.KeyMark, $"{name} has no field '{f.Name}'");
                continue;
            }
            if (field.Refusal != null)
            {
                context.Errors.Add(f.Origin, f.KeyMark, $"{name}.{f.Name} {field.Refusal}");
                continue;
            }
            if (values.TryConvert(field.Info.FieldType, f.Value, field.Info, component, f.Origin, out var value))
                field.Info.SetValue(component, value);
        }
        foreach (var field in fields.Values)
            if (field.Info.IsDefined(typeof(RequiredAttribute)) && !plan.Fields.Exists(f => f.Name == field.Info.Name))
                context.Errors.Add(plan.Origin, plan.Mark, $"{name} needs '{field.Info.Name}'");
        // Left unset, the component keeps the state it was constructed with.
        if (plan.Enabled is { } enabled)
            component.Enabled = enabled;
    }
}
