namespace Velmora.Core;

/// <summary>A scroll view that behaves exactly as the toolkit's own; screens name it where their content never changes size.</summary>
class ScrollRectConstant : ScrollView;
