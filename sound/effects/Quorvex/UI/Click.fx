# A light wooden tick for picks and taps: a high woodblock with a bright pluck on top.
tone wood $WOODBLOCK "c'2 z6"
gen pluck 0.07 sine 2400 fade l 0 0.07 0.068 gain -10
mix tap.wav wood.wav pluck.wav
effect tap.wav highpass 300
