using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Matches.Core.Generation;

/// <summary>The base of components that build match objects from templates.</summary>
public abstract class Generator<T> : Component
    where T : Component
{
    /// <summary>A fresh, inactive copy of the template, or null (with an error) when it has no <typeparamref name="T"/>.</summary>
    public static T? GenerateInstance(Template template)
    {
        var obj = template.Instantiate(active: false);
        var instance = obj.GetComponent<T>();
        if (instance is null)
        {
            SixthTackle.Engine.Platform.Log.Error($"{template} makes no {typeof(T).Name}.");
            EngineObject.DestroyImmediate(obj);
        }

        return instance;
    }

    /// <summary>Copies a responder template and points the copy at its target.</summary>
    public static TResponder? InstantiateResponder<TResponder, TTarget>(Template responderTemplate, TTarget responderTarget)
        where TResponder : Responder<TTarget>
        where TTarget : class
    {
        var obj = responderTemplate.Instantiate(active: false);
        var responder = obj.GetComponent<TResponder>();
        if (responder is null)
        {
            EngineObject.DestroyImmediate(obj);
            return null;
        }

        responder.Target = responderTarget;
        return responder;
    }
}
