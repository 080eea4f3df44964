using DIRida;

namespace Keep.Content;

/// <summary>Connects the pieces of a form to the code that runs it.</summary>
public static class Wiring
{
    extension(SceneObject piece)
    {
        public SceneObject Named(string name)
        {
            piece.Name = name;
            return piece;
        }

        /// <summary>Names the piece and lists it under that key in its form.</summary>
        public SceneObject Tag(string key) => piece.Named(key).With(new FormTag { Key = key });

        /// <summary>Lists the piece under a key only for the form to find: the form hears nothing of it.</summary>
        public SceneObject Ref(string key)
        {
            piece.Tag = CGuiForm.Unclick;
            return piece.Tag(key);
        }

        /// <summary>Stores the piece, or the first component of the field's type on or below it, in a field.</summary>
        public SceneObject Into<T>(out T field)
            where T : class
        {
            field = piece.Find<T>();
            return piece;
        }

        /// <summary>Adds the piece, or the first component of the list's type on or below it, to a list.</summary>
        public SceneObject Into<T>(List<T> list)
            where T : class => piece.Set<T>(list.Add);

        /// <summary>Adjusts the first component of a type on or below the piece.</summary>
        public SceneObject Set<T>(Action<T> adjust)
            where T : class
        {
            adjust(piece.Find<T>());
            return piece;
        }

        /// <summary>Works on a named part of the piece, such as the "Count" of a card.</summary>
        public SceneObject Part(string name, Action<SceneObject> adjust)
        {
            adjust(
                piece.Transform.FindBelow(name)?.SceneObject
                    ?? throw new ArgumentException($"{piece} has no part '{name}'.")
            );
            return piece;
        }

        /// <summary>Starts switched off.</summary>
        public SceneObject Hidden()
        {
            piece.Active = false;
            return piece;
        }

        /// <summary>Makes any piece a button. One that does not sink is silent too, like a backdrop.</summary>
        public SceneObject Clickable(bool sinks = true)
        {
            (piece.Get<Graphic>() ?? piece.Add(new Image { Color = Color.Clear })).TakesPointer = true;
            return sinks
                ? piece.With(new Button(), new ClickSound())
                : piece.With(new Button { SinkDepth = 0, DarkensWhenPressed = false });
        }

        /// <summary>Makes a button open a form.</summary>
        public SceneObject Opens(UIFormType form) => piece.With(new FormOpener { form = form });

        private T Find<T>()
            where T : class =>
            piece as T
            ?? piece.GetBelow<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{piece} holds no {typeof(T).Name}.");
    }
}
