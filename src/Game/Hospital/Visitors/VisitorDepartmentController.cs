namespace Bedside.Game;

/// <summary>An area where visitors come and go.</summary>
public abstract class VisitorDepartmentController : BaseDepartmentController<VisitorDepartmentRefs>;
