namespace Quib.Tests;

/// <summary>Works the interface as a player does: through the pointer, so that what is covered or hidden gets nothing.</summary>
public static class Finger
{
    extension(Stage stage)
    {
        /// <summary>Takes two frames.</summary>
        public void Click(SceneObject item)
        {
            stage.Touch(Canvas.PixelOf(item));
            stage.LetGo();
        }

        /// <summary>Presses at a pixel, or drags there if already pressed, and runs a frame.</summary>
        public void Touch(Vector2 pixel)
        {
            stage.Input.MovePointer(pixel);
            stage.Input.SetPointer(held: true);
            stage.RunFrame();
        }

        public void LetGo()
        {
            stage.Input.SetPointer(held: false);
            stage.RunFrame();
        }
    }
}
