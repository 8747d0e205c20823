/*
 * Weights whose order and names Fonts uses to index, load and compare.
 */
namespace Kestoria.Engine.Ui;

public enum FontWeight { Regular, Medium, SemiBold, Bold }
