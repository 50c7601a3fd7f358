namespace Bedside.Content;

/// <summary>Describes a dormant object in one expression. Every call sets something and hands the object back.</summary>
public static class Placing
{
    extension(SceneObject thing)
    {
        public SceneObject At(float x, float y, float z) => thing.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 position) => thing.Set(it => it.LocalPosition = position);

        /// <summary>Sets its Euler angles.</summary>
        public SceneObject Turned(float x = 0, float y = 0, float z = 0) => thing.Set(it => it.LocalRotation = Quaternion.Euler(x, y, z));

        /// <summary>Turns its +z towards a point of its parent's space; place it first.</summary>
        public SceneObject Facing(Vector3 point) => thing.Set(it => it.LocalRotation = Quaternion.Look(point - it.LocalPosition));

        public SceneObject Scaled(float scale) => thing.Scaled(scale, scale, scale);

        public SceneObject Scaled(float x, float y, float z) => thing.Set(it => it.LocalScale = new(x, y, z));

        public SceneObject Named(string name) => thing.Set(it => it.Name = name);

        public SceneObject Tagged(string tag) => thing.Set(it => it.Tag = tag);

        public SceneObject Hidden() => thing.Set(it => it.Active = false);

        /// <summary>Puts it and everything below it on a layer.</summary>
        public SceneObject OnLayer(int layer) => thing.Set(it => it.Descendants().ForEach(part => part.Layer = layer));

        /// <summary>Neither it nor anything below it casts a shadow.</summary>
        public SceneObject Shadowless() =>
            thing.Set(it => it.GetAllInChildren<Renderer>(includeInactive: true).ForEach(renderer => renderer.CastsShadow = false));

        /// <summary>It and everything below it thin out where they stand between a camera and what the camera keeps in sight.</summary>
        public SceneObject ClearingView() =>
            thing.Set(it => it.GetAllInChildren<Renderer>(includeInactive: true).ForEach(renderer => renderer.ClearsView = true));

        /// <summary>Keeps it out of any merge above it, because it moves or hides by itself.</summary>
        public SceneObject Apart() => thing.With(new Unmerged());

        public SceneObject With(Component component) => thing.Set(it => it.Add(component));

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
            {
                child.SetParent(thing, keepWorldPose: false);
            }

            return thing;
        }

        /// <summary>Hands out a reference from the middle of a description.</summary>
        public SceneObject As(out SceneObject reference) => reference = thing;

        private SceneObject Set(Action<SceneObject> change)
        {
            change(thing);
            return thing;
        }
    }
}
