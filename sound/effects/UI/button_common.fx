# The same press as "Quorvex/UI/button_common", for widgets that name it without the root.
. "$(dirname "${BASH_SOURCE[0]}")/../Quorvex/UI/button_common.fx"
