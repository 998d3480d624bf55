namespace Skyport.Platform;

/// <summary>Reads the value an ad-hoc tween (<see cref="DOTween.To(DOGetter{float}, DOSetter{float}, float, float)"/>) starts from.</summary>
public delegate T DOGetter<out T>();

/// <summary>Writes the value of an ad-hoc tween each frame.</summary>
public delegate void DOSetter<in T>(T value);
